/*
 * Two repositories are tested over tables held in memory. For the first, a login sets how many
 * spirits of a group are caught, one more is grabbed, and the show data says which story that
 * catch opens. For the second, the photo data of a group is asked for directly and its closing tip
 * is compared, with names taken from a small text table loaded beforehand.
 */
using Platform.Resources;
using Script.Data.SpiritInfo;
using Script.Source;
using Script.Source.Backend.Result;
using Script.Source.TableDataSource;
using Script.Source.Backend.Api;
using Script.Tests.Spawn;
using Script.Tests.Support;
using Script.Tests.Tables;
using TallowmereTable.TableData;

namespace Script.Tests.SpiritInfo;

/// <summary>Which story a first catch opens, and the tip that closes story B.</summary>
[Collection(StringTableCollection.Name)]
public sealed class SpiritStoryTests
{
    private readonly SpawnFixture spawn = new();
    /// <summary>
    /// Spirits 1 to 20 all belong to the same group, so each new catch raises that group's count by
    /// one.
    /// </summary>
    private readonly FixedTable<HeroTableData> heroes = new(Enumerable.Range(1, 20).ToDictionary(id => (uint)id,
        id => new HeroTableData { Id = (ushort)id, GroupId = (ushort)SpawnFixture.Group, ShowId = id.ToString("000") }));

    private static FixedTable<GroupTableData> Groups(params GroupTableData[] rows) => new(rows.ToDictionary(row => (uint)row.Id));

    /// <summary>Spirits 1 to <paramref name="caughtBefore"/> are caught; the relic holds spirit n in slot n.</summary>
    private SpiritInfoRepository CaughtBefore(int caughtBefore, ushort storyA, ushort storyB)
    {
        var caught = Enumerable.Range(1, caughtBefore).Select(id => new HeroBody { Id = (uint)id, Amount = 1 }).ToArray();
        spawn.Login(15, caught: caught);
        var groups = Groups(new GroupTableData { Id = (ushort)SpawnFixture.Group, UnlockStoryA = storyA, UnlockStoryB = storyB });
        return new SpiritInfoRepository(spawn.Center, heroes, groups);
    }

    private const string Texts = """
        [
          {"Id": 4030, "Chinese": "{1} done, {0} next"},
          {"Id": 4031, "Chinese": "all told"},
          {"Id": 21021, "Chinese": "Meadow"}
        ]
        """;

    private static int Story(ResultYieldInstruction<SpiritInfoShowData> wait) => wait.FinishAndDispose().GetOrThrow().ShowVorrelPhoto;

    /// <summary>
    /// A story opens when the count lands exactly on its threshold: with 5 and 8, the fifth catch
    /// opens A, the eighth opens B, and the sixth opens none. When both thresholds are 5, B wins.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 8, SpiritInfoRepository.StoryA)]
    [InlineData(7, 5, 8, SpiritInfoRepository.StoryB)]
    [InlineData(4, 5, 5, SpiritInfoRepository.StoryB)]
    [InlineData(5, 5, 8, SpiritInfoRepository.NoStory)]
    public void A_first_catch_that_brings_its_group_to_a_threshold_opens_that_story(int caughtBefore, ushort storyA, ushort storyB, int story)
    {
        var repository = CaughtBefore(caughtBefore, storyA, storyB);
        var next = caughtBefore + 1;
        // Slot and spirit id are the same number here, so grabbing slot next catches the first
        // spirit not yet held.
        spawn.Center.GrabSpirit(SpawnFixture.Group, next, spawn.Heroes);

        Assert.Equal(story, Story(repository.GetShowDataByHeroId((uint)next)));
    }

    [Fact]
    public void Of_two_first_catches_in_a_row_only_the_one_that_reached_the_threshold_opens_the_story()
    {
        var repository = CaughtBefore(3, 4, 8);
        spawn.Center.GrabSpirit(SpawnFixture.Group, 4, spawn.Heroes);
        // The wait is created now but finished only in the assertion, after spirit 5 is caught
        // too. Its answer must therefore rest on the count of 4 at its own catch, not on the 5
        // held by then.
        var fourth = repository.GetShowDataByHeroId(4);
        spawn.Center.GrabSpirit(SpawnFixture.Group, 5, spawn.Heroes);
        var fifth = repository.GetShowDataByHeroId(5);

        Assert.Equal((SpiritInfoRepository.StoryA, SpiritInfoRepository.NoStory), (Story(fourth), Story(fifth)));
    }

    /// <summary>
    /// The tip needs story B (index 1) and a first catch; a repeat or story A gives title 0 and no
    /// message. Group 1 has a follower and gets 5030, while group 3 has none and gets 5031.
    /// </summary>
    public static TheoryData<uint, int, bool, uint> ClosingTips => new()
    {
        { 1, 1, true, 5030 },
        { 3, 1, true, 5031 },
        { 1, 1, false, 0 },
        { 1, 0, true, 0 },
    };

    /// <summary>Group 4 follows group 1, beside group 2: no group follows group 3, whatever ids come after it.</summary>
    [Theory]
    [MemberData(nameof(ClosingTips))]
    public void Story_b_of_a_first_catch_closes_naming_the_group_that_follows_or_saying_the_stories_are_told(uint group, int index, bool isNew, uint tipTitle)
    {
        // The loader object is dropped after use and the repository is given only the groups, so
        // the texts live in shared state and must be loaded before the photo data is asked for.
        new StringResource(new ResourceTableDataSource<StringTableData>(new MemoryResourceStore().Add("Json/String", Texts)))
            .LoadResourceString().FinishAndDispose().GetOrThrow();
        // Groups 2 and 4 both name group 1 as the one before them; the tip is expected to name
        // group 2.
        var groups = Groups(
            new GroupTableData { Id = 1, Name = 21011 }, new GroupTableData { Id = 2, Name = 21021, PreviousGroupId = 1 },
            new GroupTableData { Id = 3, Name = 21031, PreviousGroupId = 2 }, new GroupTableData { Id = 4, Name = 21041, PreviousGroupId = 1 });

        var photo = new PhotoRepository(groups).GetPhotoShowData(group, index, isNew).FinishAndDispose().GetOrThrow();

        Assert.Equal(tipTitle, photo.TipTitle);
        Assert.Equal(tipTitle == 0, photo.TipMessage.Count == 0);
        // Only the last 18 characters are compared, because the text for group 1's own name is not
        // in the table above.
        if (tipTitle == 5030) Assert.Equal(("232E42", " done, Meadow next"), (photo.TipMessage[0].colorString, photo.TipMessage[0].text[^18..]));
    }
}
