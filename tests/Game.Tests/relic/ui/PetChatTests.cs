/*
 * Checks which line a pet's chat bubble shows, how a click replaces it and when the bubble closes.
 * The constructor places one pet with partner group 2, whose pool runs from 11051 to 11100, and
 * gives the pet and its chat separate random sources, so line draws can be scripted without moving
 * the pet. Click taps the pet's collider through the stage's input, while stage.Now is moved by
 * hand to reach the closing time.
 */
using System.Numerics;
using Platform.Physics;
using Script.Manager;
using Script.Tests.Support;
using Script.Tests.Ui;
using Script.Tools;
using Script.Ui;
using Script.Ui.Relic.Pet;

namespace Script.Tests.Relic.Ui;

public class PetChatTests
{
    private readonly ActorStage stage = new();
    private readonly PetBehaviour pet;
    private readonly ScriptedRandom lines = new();

    public PetChatTests()
    {
        stage.Now = 1_700_000_000;
        pet = stage.Place<PetBehaviour>(ActorStage.Partner, 1, 4f, TemplatePath.PAT_FOLD + "/Pet10");
        // Picking the last choice refuses walks, so the pet stays in idle.
        pet.Random = new ScriptedRandom { Choice = n => n - 1 };
        pet.PetChat.Random = lines;
        // No clock value can pass this end time, so the pet does not leave during a test.
        pet.SetPartnerData(2, uint.MaxValue);
        stage.Ui.Tick();
    }

    private PetChat Chat => pet.PetChat;

    /// <summary>
    /// The first id is 11001 + (group - 1) * 50, so group 7 starts at 11001 + 300 = 11301.
    /// </summary>
    [Theory]
    [InlineData(1u, 11001u)]
    [InlineData(2u, 11051u)]
    [InlineData(7u, 11301u)]
    [InlineData(10u, 11451u)]
    public void A_partner_groups_pool_is_its_fifty_lines_in_order(uint group, uint first)
    {
        Chat.SetPartnerGroupId(group);

        Assert.Equal(Enumerable.Range((int)first, PetChat.LinesPerGroup).Select(id => (uint)id), Chat.StringResIdPool);
    }

    [Fact]
    public void Lines_are_drawn_among_those_not_shown_so_the_first_is_never_the_last_and_none_shows_twice_in_a_row()
    {
        var shown = new List<uint>();
        // Each index counts through the pool without the line now showing, so an index at or past
        // that line moves up by one. After 11099, index 48 gives 11100; after 11060, index 9 gives
        // 11061 and then index 10 gives 11062.
        foreach (var index in new[] { 48, 48, 48, 9, 9, 10, 0, 0 })
        {
            lines.Choice = _ => index;
            Chat.ShowText();
            shown.Add(Chat.ShowTextResId);
        }

        Assert.Equal([11099u, 11100u, 11099u, 11060u, 11061u, 11062u, 11051u, 11052u], shown);
    }

    [Fact]
    public void A_random_run_of_lines_stays_in_the_pool_and_never_repeats_the_line_before()
    {
        // The fixed seed makes a failing run repeatable.
        Chat.Random = new Random(11);
        var shown = new List<uint>();
        for (var i = 0; i < 500; i++)
        {
            Chat.ShowText();
            shown.Add(Chat.ShowTextResId);
        }

        Assert.All(shown, id => Assert.InRange(id, 11051u, 11100u));
        // Pairs each line with the one after it.
        Assert.DoesNotContain(shown.Zip(shown.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void A_click_while_the_bubble_shows_plays_the_grab_sound_replaces_the_line_and_keeps_the_bubble_five_s_from_the_click()
    {
        Click();
        Assert.True(Chat.Node.ActiveSelf);
        var first = Chat.ShowTextResId;

        stage.Now += 4;
        stage.Ui.Tick();
        Click();

        Assert.Equal([SoundManager.GET_HERO, SoundManager.GET_HERO], stage.Ui.Effects);
        Assert.NotEqual(first, Chat.ShowTextResId);
        // Counted from the second click, so the 4 seconds already shown do not shorten the
        // bubble's time.
        Assert.Equal(stage.Now + Constant.PET_CHAT_SHOW_TIME, Chat.CloseTimestamp);

        // At exactly the closing time the bubble still shows; it takes one second more to hide it.
        stage.Now += Constant.PET_CHAT_SHOW_TIME;
        stage.Ui.Wait(1f);
        Assert.True(Chat.Node.ActiveSelf);

        stage.Now += 1;
        stage.Ui.Wait(1f);
        Assert.False(Chat.Node.ActiveSelf);
    }

    [Fact]
    public void The_bubble_of_a_mirrored_pet_is_never_mirrored()
    {
        // Turns the parent as a walk does, so the bubble has to cancel the turn to keep its world
        // angles at zero.
        pet.Node.LocalEulerAngles = new Vector3(0f, 180f, 0f);

        Click();
        stage.Ui.Tick();

        Assert.Equal(Vector3.Zero, Chat.Node.WorldEulerAngles, new Vector3Tolerance(0.01f));
    }

    private void Click()
    {
        var box = pet.Trigger.GetComponent<Collider>()!;
        // The collider's centre is in its node's space, so it is transformed to the world before
        // the tap.
        stage.Ui.Tap(box.Node.TransformPoint(new Vector3(box.Center, 0f)));
    }

    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which only a
        /// constant can promise here.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
