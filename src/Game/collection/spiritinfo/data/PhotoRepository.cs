/*
 * Turns a group's table row into one of its two photo stories. The index chooses the picture and
 * the text, while the model and the music are the same for both. For story B of a new catch it
 * also composes a closing tip, for which ClosingTip searches the whole table for the group that
 * follows.
 */
using System.Globalization;
using Platform.Injection;
using Script.Source;
using Script.Source.Backend.Result;
using Script.Source.Game;
using Script.Source.TableDataSource;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Data.SpiritInfo;

public sealed class PhotoRepository([Id("cache")] ITableDataSource<GroupTableData> groupSource) : IPhotoRepository
{
    public ResultYieldInstruction<PhotoShowData> GetPhotoShowData(uint groupId, int photoIndex, bool isNew) =>
        groupSource.LoadData().MapCatching(groups =>
        {
            var row = groups.Row(groupId);
            // Both conditions must hold: story B seen again, with isNew false, gets title 0 and an
            // empty message, just as story A does.
            var (tipTitle, tipMessage) = isNew && photoIndex == SpiritInfoRepository.StoryB ? ClosingTip(row, groups) : (0u, []);
            // An index other than StoryA takes the B fields, so callers have to pass 0 or 1 and
            // keep NoStory out.
            return photoIndex == SpiritInfoRepository.StoryA
                ? new PhotoShowData(row.StorySpriteA, row.StoryContentA, tipTitle, tipMessage, row.Model, row.PhotoMusic)
                : new PhotoShowData(row.StorySpriteB, row.StoryContentB, tipTitle, tipMessage, row.Model, row.PhotoMusic);
        });

    /// <summary>The group this one opens is the one that names it as its previous group; ids need not follow each other.</summary>
    private static (uint, IReadOnlyList<ColorSpan>) ClosingTip(GroupTableData row, IDictionary<uint, GroupTableData> groups)
    {
        // If several groups name this one as their previous, the lowest id wins, 4 before 7; null
        // means that none follows.
        var next = groups.Values.Where(group => group.PreviousGroupId == row.Id).OrderBy(group => group.Id).FirstOrDefault();
        if (next == null) return (Rs.String.FINISH_GAME_TITLE, [new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.FINISH_GAME_TEXT)]);
        var text = string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.OPEN_NEW_GROUP_FORMAT),
            StringResource.GetString(next.Name), StringResource.GetString(row.Name));
        return (Rs.String.OPEN_NEW_GROUP_TITLE, [new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, text)]);
    }
}
