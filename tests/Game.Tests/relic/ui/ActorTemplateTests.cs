/*
 * Checks the structure of the actor templates that ActorTemplates registers, and the names its
 * folders accept. Each test builds a path from a registry filled in the constructor and inspects
 * the node tree, with no stage or frames involved. The positions checked here, such as the
 * collider two levels below the root, are what code that walks from a collider to its view can
 * rely on.
 */
using Platform.Animation;
using Platform.Physics;
using Platform.Scene;
using Platform.Templates;
using Platform.Tweens;
using Script.Ui;
using Script.Ui.Relic;
using Script.Ui.Relic.Buff;
using Script.Ui.Relic.Hero;
using Script.Ui.Relic.Pet;

namespace Script.Tests.Relic.Ui;

public class ActorTemplateTests
{
    /// <summary>
    /// A collider may lie on any one of these layers; the test does not tie a kind of actor to a
    /// particular layer.
    /// </summary>
    private static readonly string[] SpiritLayers = ["Creep", "Ground", "Fly", "AlwaysUp"];

    private readonly TemplateRegistry templates = new();

    public ActorTemplateTests() => ActorTemplates.Register(templates);

    public static TheoryData<string, Type> Actors => new()
    {
        { TemplatePath.HERO_FOLD + "/Hero001", typeof(HeroBehaviour) },
        { TemplatePath.HERO_FOLD + "/Hero060", typeof(HeroBehaviour) },
        { TemplatePath.PAT_FOLD + "/Pet08", typeof(PetBehaviour) },
        { TemplatePath.COIN_BUFF, typeof(BuffBehaviour) },
        { TemplatePath.TIME_BUFF, typeof(BuffBehaviour) },
        { TemplatePath.ADVERTISEMENT_BUFF, typeof(BuffBehaviour) },
        { TemplatePath.RED_ENVELOPE_BUFF, typeof(BuffBehaviour) },
        { TemplatePath.ATTACK_BUFF, typeof(BuffBehaviour) },
    };

    [Theory]
    [MemberData(nameof(Actors))]
    public void An_actor_has_its_view_on_its_root_its_animator_on_a_child_and_its_collider_two_levels_down_on_a_spirit_layer(string path, Type view)
    {
        var root = templates.Build(path);

        // Compares the exact type, so a class derived from the expected view would not pass.
        Assert.Contains(root.Components, component => component.GetType() == view);
        Assert.Same(root, root.GetComponentInChildren<Animator>()!.Node.Parent);
        // Counts colliders on inactive nodes too, so a second, hidden one would fail the test.
        var collider = Assert.Single(root.GetComponentsInChildren<Collider>(includeInactive: true));
        Assert.Same(root, collider.Node.Parent!.Parent);
        Assert.Contains(Layers.LayerToName(collider.Node.Layer), SpiritLayers);
    }

    [Fact]
    public void A_pet_is_clicked_on_its_collider_and_has_a_hidden_bubble_that_opens_first_and_closes_second()
    {
        var pet = templates.Build(TemplatePath.PAT_FOLD + "/Pet01").GetComponent<PetBehaviour>()!;

        Assert.NotNull(pet.Trigger.GetComponent<Collider>());
        Assert.False(pet.PetChat.Node.ActiveSelf);
        // Both animations are the same component type on one node, so their order is what tells
        // them apart for code that picks by position: the first opens the bubble and the second
        // closes it.
        Assert.Equal([PlayAnimation.OpenName, PlayAnimation.CloseName], pet.PetChat.Node.GetComponents<PlayAnimation>().Select(a => a.AnimationName));
    }

    /// <summary>
    /// The folders refuse a name without a number, a name with another prefix, an empty name and a
    /// deeper path. TryBuild then gives null, which leaves such a path free for a template
    /// registered elsewhere.
    /// </summary>
    [Theory]
    [InlineData(TemplatePath.HERO_FOLD + "/Cat")]
    [InlineData(TemplatePath.HERO_FOLD + "/Monster01")]
    [InlineData(TemplatePath.HERO_FOLD + "/")]
    [InlineData(TemplatePath.PAT_FOLD + "/")]
    [InlineData(TemplatePath.PAT_FOLD + "/Pet01/Extra")]
    public void The_actor_folders_leave_other_names_to_other_templates(string path) => Assert.Null(templates.TryBuild(path));
}
