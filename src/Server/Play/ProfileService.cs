/*
 * Applies a player's edits to their own profile, each of which is refused or stored within one
 * write of the game state. The public methods hand Change a small edit; it resolves the caller,
 * runs the edit on that user and returns the user's uid as the result of the write. Edits check
 * their value before assigning it, so a refused request leaves the profile field as it was.
 */
using Tallowmere.Server.Content;
using Tallowmere.Server.Http;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>The player's profile: name, message, head icon, and the title, frame and theme shown, each of what they own.</summary>
public sealed class ProfileService(GameState state, ContentTables tables)
{
    public void PutPlayerName(FormFields form) => Change(form, (user, fields) =>
    {
        var name = fields.Text("name", 64);
        Require(PlayerTextRules.IsAllowedName(name));
        user.Player.Name = name;
    });

    public void PutPlayerMessage(FormFields form) => Change(form, (user, fields) =>
    {
        var message = fields.Text("message", 64);
        // The limit is width, not length: 23 Latin letters measure 23 and pass, 15 ideographs
        // measure 22.5 and pass, 16 measure 24 and are refused.
        Require(PlayerTextRules.DisplayWidth(message) <= PlayerTextRules.MessageWidth);
        user.Player.Message = message;
    });

    public void PutPlayerIcon(FormFields form) => Change(form, (user, fields) =>
    {
        var spiritId = fields.UInt("spirit_id");
        Require(user.CaughtHeroes.ContainsKey(spiritId));
        user.Player.HeadIconId = spiritId;
    });

    public void PutTitleUse(FormFields form) => Change(form, (user, fields) =>
        user.Player.CurrentTitleId = Owned(fields.UInt("title_id"), user.Titles, tables.TitleIds));

    /// <summary>
    /// Zero stands for no title shown, so this needs no ownership check.
    /// </summary>
    public void PutTitleUnuse(FormFields form) => Change(form, (user, _) => user.Player.CurrentTitleId = 0);

    public void PutFrameUse(FormFields form) => Change(form, (user, fields) =>
        user.Player.CurrentFrameId = Owned(fields.UInt("frame_id"), user.Frames, tables.FrameIds));

    public void PutFrameUnuse(FormFields form) => Change(form, (user, _) => user.Player.CurrentFrameId = 0);

    public void PutThemeUse(FormFields form) => Change(form, (user, fields) =>
        user.Player.CurrentThemeId = Owned(fields.UInt("theme_id"), user.Themes, tables.ThemeIds));

    public void PutThemeUnuse(FormFields form) => Change(form, (user, _) => user.Player.CurrentThemeId = 0);

    private void Change(FormFields form, Action<UserRecord, FormFields> change) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        change(user, form);
        return user.Uid;
    });

    /// <summary>An id the player owns and the table has a row of.</summary>
    private static uint Owned(uint id, List<uint> owned, IReadOnlySet<uint> rows)
    {
        // Both checks matter: an id still in the player's list is refused once its row is gone
        // from the table.
        Require(owned.Contains(id) && rows.Contains(id));
        return id;
    }

    private static void Require(bool condition)
    {
        if (!condition)
        {
            throw RequestRejectedException.BadRequest();
        }
    }
}
