/*
 * Assembles a caught spirit's info from its hero row, its group row and the catch record, and
 * works out which story, if any, this state of the group unlocks. The caught spirits are asked for
 * before the tables load; a spirit not among them ends in an exception.
 */
using Platform.Injection;
using Script.Source.Backend.Result;
using Script.Tools;
using Script.Source.Game;
using Script.Source.TableDataSource;
using TallowmereTable.TableData;

namespace Script.Data.SpiritInfo;

public sealed class SpiritInfoRepository(
    SpawnCenter spawnCenter,
    [Id("cache")] ITableDataSource<HeroTableData> heroSource,
    [Id("cache")] ITableDataSource<GroupTableData> groupSource) : ISpiritInfoRepository
{
    public const int StoryA = 0;
    public const int StoryB = 1;
    public const int NoStory = -1;

    public ResultYieldInstruction<SpiritInfoShowData> GetShowDataByHeroId(uint heroId)
    {
        var caught = spawnCenter.GetAllHero();
        return Brannic.Combine(heroSource.LoadData(), groupSource.LoadData(), (heroes, groups) =>
        {
            if (!caught.TryGetValue(heroId, out var record)) throw new KeyNotFoundException($"spirit {heroId} is not caught");
            var hero = heroes.Row(heroId);
            var group = groups.Row(hero.GroupId);
            // Counts different spirits, not catches: ten catches of one spirit add 1. Ids without
            // a hero row are passed over.
            var inGroup = caught.Keys.Count(id => heroes.TryGetValue(id, out var row) && row.GroupId == hero.GroupId);
            // The count must equal the threshold: with 3 for A and 5 for B, counts of 3 and 5 give
            // a story, while 4 and 6 give NoStory. B is tested first and wins if both are equal.
            var story = inGroup == group.UnlockStoryB ? StoryB : inGroup == group.UnlockStoryA ? StoryA : NoStory;
            return new SpiritInfoShowData(hero.ShowId, hero.Name, hero.Describe, hero.Icon,
                new PaymentInfo((PaymentType)hero.SelfPaymentType, hero.SelfPaymentAmount), hero.RequireContainer, hero.RequireItem,
                hero.SpecialCondition, record.Amount, hero.GroupId, story);
        });
    }
}
