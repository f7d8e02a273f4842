/*
 * The popup for a first catch leads to the photo story only when it is dismissed, and the story
 * swaps the music while it is open. The constructor prepares a state in which story A is due:
 * texts loaded, eight spirits caught and relic music playing. Each test opens the popup, ends it
 * by destruction or dismissal, and checks which window and which music remain.
 */
using Script.Data.SpiritInfo;
using Script.Manager;
using Script.Source.Backend.Api;
using Script.Source.Game;
using Script.Tests.Support;
using Script.Tools;
using Script.Ui;
using Script.Ui.SpiritInfo;
using TallowmereTable.TableData;

namespace Script.Tests.SpiritInfo;

/// <summary>The spirit info popup and the photo story built from their templates, over the shipped tables.</summary>
public sealed class StoryWindowTests : IDisposable
{
    // Group 1 opens story A at its eighth caught spirit; spirits 1 to 8 are of group 1.
    private const uint EighthSpirit = 8;
    private const string RelicMusic = "Relic01";

    private readonly GameHarness game = new("http://127.0.0.1:9", startScene: false);

    public StoryWindowTests()
    {
        game.LoadTexts();
        var containers = game.Container.Resolve<Script.Source.TableDataSource.ITableDataSource<ContainerTableData>>("cache").LoadData().FinishAndDispose().GetOrThrow();
        // The eighth spirit is already among those caught, so the count stands at story A's
        // threshold when the popup asks for its data.
        var caught = Enumerable.Range(1, 8).Select(id => new HeroBody { Id = (uint)id, Amount = 1 }).ToArray();
        game.Container.Resolve<SpawnCenter>().Login([], caught, containers);
        Sound.PlayMusic(RelicMusic);
    }

    private SoundManager Sound => game.Container.Resolve<SoundManager>();

    public void Dispose() => game.Dispose();

    private Script.Ui.SpiritInfo.SpiritInfo OpenFirstCatch()
    {
        var info = game.Container.Instantiate<Script.Ui.SpiritInfo.SpiritInfo>(TemplatePath.SPIRIT_INFO, game.Stage.UiRoot);
        info.SetHeroId(EighthSpirit, true);
        // The popup must know its story before a test ends it; otherwise a missing story window
        // could simply mean that the data had not arrived.
        game.RunUntil(() => info.ShowVorrelPhoto != SpiritInfoRepository.NoStory, "the spirit's info");
        return info;
    }

    [Fact]
    public void A_first_catch_info_that_goes_with_its_screen_opens_no_story_and_keeps_the_music()
    {
        var info = OpenFirstCatch();

        // Destroying the node bypasses the dismissal, as happens when the screen under the popup
        // goes away.
        info.Node.Destroy();
        game.RunFrames(2);

        Assert.Null(game.Find<VorrelPhoto>());
        Assert.Equal(RelicMusic, Sound.GetMusicName());
    }

    [Fact]
    public void Dismissing_the_info_opens_story_a_with_its_music_and_dismissing_the_story_brings_back_the_music_before_it()
    {
        var info = OpenFirstCatch();
        // Changed after the popup opened, so the music brought back must be what played when the
        // story began, not the relic music from the constructor.
        Sound.PlayMusic("Main");

        info.Node.GetComponent<ViewTweenController>()!.Dismiss();
        // While no story window exists the comparison with null is false, so the wait goes on
        // until its text is filled in.
        game.RunUntil(() => game.Find<VorrelPhoto>()?.StoryLabel.Text.Length > 0, "story A");
        var story = game.Find<VorrelPhoto>()!;
        var during = Sound.GetMusicName();
        story.Controller.Dismiss();
        game.RunFrames(30);

        Assert.Equal(("Photo01", "Main"), (during, Sound.GetMusicName()));
        // Story A closes without a tip.
        Assert.Null(game.Find<Tip>());
    }
}
