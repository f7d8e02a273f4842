/*
 * Builds the fight's templates from a registry that holds nothing else and checks the parts the
 * fight relies on: animator states by name, the death behaviour and the cat's lack of colliders.
 */
using Platform.Animation;
using Platform.Physics;
using Platform.Templates;
using Script.Ui;
using Script.Ui.Relic.Dlc;

namespace Script.Tests.Relic.Ui.Dlc;

public class DlcTemplateTests
{
    private readonly TemplateRegistry templates = new();

    public DlcTemplateTests() => DlcTemplates.Register(templates);

    [Theory]
    [InlineData("Monster01")]
    [InlineData("Monster06")]
    public void A_monster_flinches_on_hurt_and_goes_when_its_death_has_played(string model)
    {
        var root = templates.Build(TemplatePath.HERO_FOLD + "/" + model);

        var animator = root.GetComponentInChildren<Animator>()!;
        // The animator sits on a direct child of the root, not on the root itself.
        Assert.Same(root, animator.Node.Parent);
        Assert.NotNull(animator.Controller!.GetState(FightControllers.Hurt));
        Assert.Contains(animator.Controller.GetState(FightControllers.Dead)!.Behaviours, behaviour => behaviour is MonsterDead);
        // The template comes without the monster's behaviour, which a monster standing in a fight
        // does have.
        Assert.Null(root.GetComponent<MonsterBehaviour>());
    }

    [Fact]
    public void The_cat_swipes_on_attack_and_has_no_collider()
    {
        var root = templates.Build(TemplatePath.CAT);

        var cat = root.GetComponent<CatBehaviour>()!;
        Assert.Same(root, cat.Animator.Node.Parent);
        Assert.NotNull(cat.Animator.Controller!.GetState(FightControllers.Attack));
        // Also looks at inactive nodes, so a hidden collider would fail too.
        Assert.Empty(root.GetComponentsInChildren<Collider>(includeInactive: true));
    }

    /// <summary>
    /// A name that is not a monster's and a path below a monster's both yield null, so the folder's
    /// builder declines them instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(TemplatePath.HERO_FOLD + "/Hero001")]
    [InlineData(TemplatePath.HERO_FOLD + "/Monster01/Extra")]
    public void The_fights_folder_leaves_other_names_to_other_templates(string path) => Assert.Null(templates.TryBuild(path));
}
