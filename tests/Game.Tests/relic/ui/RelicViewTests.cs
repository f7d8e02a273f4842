/*
 * Checks what a relic view shows for its level, item and adornments, and which parts it builds for
 * each kind of relic. A test logs in with LoginAtLevel or LoginTo and then calls stage.Show, in
 * that order, because the view reads the current group. Later changes are reported straight to the
 * listeners the view registered, so they test the view and not the repository. CrashLines is
 * checked where a bad level or a missing part could be logged without failing the test.
 */
using Platform.Physics;
using Platform.Widgets;
using Script.Data;
using Script.Data.Relic;
using Script.Ui.Relic;
using Script.Ui.Relic.Dlc;
using TallowmereTable.TableData;
using static Script.Tests.Relic.RelicFixture;
using RelicView = Script.Ui.Relic.Relic;
using GrabType = Script.Source.Backend.Api.GrabData.GrabType;
using SpawnView = Script.Ui.Relic.Spawn;

namespace Script.Tests.Relic.Ui;

public class RelicViewTests
{
    private const uint LevelContainer = 12;

    private readonly RelicStage stage = new();

    private void LoginAtLevel(int level, uint itemUse = 0, uint foreground = 0)
    {
        // Written before the login, whose body names this container, so that the login finds the
        // wanted level in the table.
        stage.Relic.Containers[LevelContainer] = new ContainerTableData { ID = (ushort)LevelContainer, Group = 1, Level = (byte)level, ProduceHeroTime = 30, ContainerType = 1 };
        stage.Relic.Login(Body(PumpkinUid, LevelContainer, CoinHeroes(3), [GrabType.Coin], itemUse: itemUse, foreground: foreground));
    }

    /// <summary>The monster relic with a monster standing, or the pumpkin relic for any other model.</summary>
    private void LoginTo(string relicPath)
    {
        // The monster relic needs its own user and a living monster; its container is 31, not the
        // one written by LoginAtLevel.
        if (relicPath == RelicTemplates.MonsterRelicPath)
            stage.Relic.Login(Body(MonsterRelicUid, 31, CoinHeroes(3), [GrabType.Coin], enemyId: MonsterId, enemyHp: MonsterHp));
        else LoginAtLevel(5, itemUse: RelicStage.ItemId, foreground: RelicStage.ForegroundId);
    }

    /// <summary>
    /// Goes with LoginTo: each path but the monster's is shown as a pumpkin relic, as that is the
    /// login it gets.
    /// </summary>
    private static GroupType TypeOf(string relicPath) => relicPath == RelicTemplates.MonsterRelicPath ? GroupType.CookingMonster : GroupType.Pumpkin;

    /// <summary>
    /// The count is the highest level seen so far, capped at 5. Login at 2 with reports 9 and 1
    /// gives 2, then 5, and stays at 5; login at 4 with a report of 2 stays at 4.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], 0)]
    [InlineData(2, new[] { 3 }, 3)]
    [InlineData(3, new[] { 3 }, 3)]
    [InlineData(4, new[] { 2 }, 4)]
    [InlineData(5, new int[0], 5)]
    [InlineData(7, new int[0], 5)]
    [InlineData(2, new[] { 9, 1 }, 5)]
    public void The_container_shows_as_many_level_objects_as_its_level_and_never_fewer_than_before(int loginLevel, int[] reported, int shown)
    {
        LoginAtLevel(loginLevel);
        stage.Show();

        foreach (var level in reported) stage.Registrations.Level.OnContainerLevelChanged(level);

        Assert.Equal(shown, stage.ShownLevels);
        var levels = stage.View.Node.FindChild(RelicView.LevelName)!.Children;
        // The count alone could hide a gap, so the first levels in order must be the active ones.
        Assert.All(levels.Take(shown), level => Assert.True(level.ActiveSelf));
        Assert.Empty(stage.Relic.CrashLines);
    }

    [Fact]
    public void The_item_in_use_shows_at_its_anchor_and_a_change_replaces_it_or_takes_it_away()
    {
        LoginAtLevel(1, itemUse: RelicStage.ItemId);
        stage.Show();
        var first = Assert.Single(stage.Items);
        Assert.Equal("1", first.Parent!.Name);

        // The number picks the anchor by its name and the model becomes the node's name.
        stage.Registrations.Items.OnItemChanged(3, "Item233");
        var second = Assert.Single(stage.Items);
        Assert.Equal(("3", "Item233"), (second.Parent!.Name, second.Name));

        // An empty model only takes the old item away.
        stage.Registrations.Items.OnItemChanged(0, "");
        Assert.Empty(stage.Items);
    }

    /// <summary>
    /// The offset is 12000 less ten times the height, which is first rounded to a whole number with
    /// halves going to the even one: 100.5 becomes 100 and gives 11000, 101.5 becomes 102 and gives
    /// 10980.
    /// </summary>
    [Theory]
    [InlineData(100f, 11000)]
    [InlineData(1300f, -1000)]
    [InlineData(100.5f, 11000)]
    [InlineData(101.5f, 10980)]
    [InlineData(0f, 12000)]
    public void A_lower_item_draws_over_a_higher_one(float height, int offset) => Assert.Equal(offset, RelicView.ItemDepthOffset(height));

    [Fact]
    public void A_built_item_is_layered_by_its_height_in_the_relic()
    {
        LoginAtLevel(1, itemUse: RelicStage.ItemId);
        stage.Show();
        var item = Assert.Single(stage.Items);
        // Measured in the relic's own space, so the place of the relic on the stage does not
        // matter.
        var height = stage.View.Node.InverseTransformPoint(item.WorldPosition).Y;

        Assert.Equal(RelicView.ItemDepthOffset(height), item.GetComponentInChildren<SpriteView>()!.Node.SortingOrder);
    }

    [Fact]
    public void An_adornment_is_replaced_by_the_next_and_an_empty_model_clears_its_place()
    {
        LoginAtLevel(1, foreground: RelicStage.ForegroundId);
        stage.Show();
        Assert.Equal([RelicStage.ForegroundModel], stage.Adornments(RelicView.ForegroundName).Select(node => node.Name));

        stage.Registrations.Decorates.OnDecorateChanged(DecorateType.Foreground, "Decorate12");
        // Filled while the foreground is in use, to show that the two places do not clear each
        // other.
        stage.Registrations.Decorates.OnDecorateChanged(DecorateType.Background, "Decorate13");
        Assert.Equal(["Decorate12"], stage.Adornments(RelicView.ForegroundName).Select(node => node.Name));
        Assert.Equal(["Decorate13"], stage.Adornments(RelicView.BackgroundName).Select(node => node.Name));

        stage.Registrations.Decorates.OnDecorateChanged(DecorateType.Foreground, "");
        Assert.Empty(stage.Adornments(RelicView.ForegroundName));
        // A value that is neither place is refused with an exception, not ignored.
        Assert.Throws<ArgumentOutOfRangeException>(() => stage.Registrations.Decorates.OnDecorateChanged((DecorateType)3, "Decorate11"));
    }

    [Theory]
    [InlineData("Relic01", GroupType.Pumpkin, false)]
    [InlineData("Relic04", GroupType.Event, false)]
    [InlineData("Relic03", GroupType.CookingMonster, true)]
    public void Only_a_monster_relic_gets_a_fight_beside_its_spawn_point(string relicPath, GroupType groupType, bool fights)
    {
        LoginTo(relicPath);
        stage.Show(relicPath, groupType);

        // All three relics have a spawn point; the fight is the only part that depends on the
        // kind.
        Assert.NotNull(stage.View.Node.GetComponentInChildren<SpawnView>());
        Assert.Equal(fights, stage.View.Node.GetComponent<DlcController>() != null);
        Assert.Empty(stage.Relic.CrashLines);
    }

    [Fact]
    public void In_the_tutorial_the_relic_shows_its_level_but_no_spawn_point_until_the_tutorial_builds_it()
    {
        LoginAtLevel(2);
        // The teacher flag makes the view skip its spawn point, while the level is still reported.
        stage.Show(isTeacher: true);
        Assert.Equal(2, stage.ShownLevels);
        Assert.Null(stage.View.Node.GetComponentInChildren<SpawnView>());

        // Builds the spawn point at once, so no tick is needed before the assert.
        stage.View.InitSpawnPoint(new RelicData { GroupId = stage.Relic.Groups.CurrentGroupId, RelicPath = SpawnStage.RelicPath, GroupType = GroupType.Pumpkin });

        Assert.NotNull(stage.View.Node.GetComponentInChildren<SpawnView>());
    }

    [Fact]
    public void A_pause_and_resume_register_new_listeners_and_keep_what_shows()
    {
        LoginAtLevel(3);
        stage.Show();
        // Kept to compare with the listener registered after the resume, which must be another
        // object.
        var before = stage.Registrations.Level;

        stage.Ui.Stage.SetPaused(true);
        stage.Ui.Stage.SetPaused(false);
        stage.Ui.Tick(3);

        // One registration from Show and one from the resume.
        Assert.Equal(2, stage.Registrations.Count);
        Assert.NotSame(before, stage.Registrations.Level);
        Assert.Equal(3, stage.ShownLevels);
    }

    [Theory]
    [MemberData(nameof(RelicPaths))]
    public void Nothing_in_a_relic_but_its_actors_lies_on_a_grab_layer(string relicPath)
    {
        LoginTo(relicPath);
        stage.Show(relicPath, TypeOf(relicPath));
        // Lets the actors come into their points, as their colliders are the ones expected on the
        // grab layers.
        stage.Ui.Wait(SpawnStage.SettleSeconds);

        // The event relic's bar takes taps on the UI layer, which grabbing never looks at.
        var grabLayers = Script.Ui.Relic.Spawn.SpiritLayerNames.Select(Platform.Scene.Layers.NameToLayer).ToHashSet();
        // Inactive colliders are included, since one that is hidden now could take a grab once
        // shown.
        var colliders = stage.View.Node.GetComponentsInChildren<Collider>(includeInactive: true).Where(collider => grabLayers.Contains(collider.Node.Layer)).ToList();
        // Without this an empty list would pass the check below.
        Assert.NotEmpty(colliders);
        Assert.All(colliders, collider => Assert.True(InActor(collider.Node), collider.Node.Name));
    }

    private static bool InActor(Platform.Scene.Node node)
    {
        // Climbs from the node itself to the root and stops at the first spirit, pet, buff or
        // monster, so a collider on a child node still counts as part of its actor.
        for (var at = node; at != null; at = at.Parent)
            if (at.GetComponent<RelicFigure>() != null || at.GetComponent<Script.Ui.Relic.Buff.BuffBehaviour>() != null || at.GetComponent<MonsterBehaviour>() != null)
                return true;
        return false;
    }

    /// <summary>
    /// Taken from the templates' own list, so a path added there is tested too.
    /// </summary>
    public static TheoryData<string> RelicPaths => new(SpawnPointTemplates.RelicPaths);
}
