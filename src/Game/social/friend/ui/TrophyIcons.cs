using Platform.Widgets;

namespace Script.Ui.Friend;

/// <summary>
/// Trophy icons on their sprites, sprite i − 1 for trophy i; a trophy id of 0 or past the sprites (a table downloaded
/// with more trophies than the page draws) is left out rather than failing the page.
/// </summary>
public static class TrophyIcons
{
    public static void Show(IReadOnlyList<SpriteView> sprites, IReadOnlyDictionary<uint, string> trophies)
    {
        foreach (var (id, icon) in trophies)
            if (id >= 1 && id <= sprites.Count) sprites[(int)id - 1].SpriteName = icon;
    }
}
