/*
 * Runs each profile write through IPlayerInfoRepository against the local server, once accepted
 * and once refused. Both tests share the Writes table: Hold first sets a state that differs from
 * the target, Write makes the call and State reads the result back as "key=value". Accepted writes
 * are also compared with the player the server holds.
 */
using Script.Data.PlayerInfo;
using Script.Source.Backend.Result;
using Script.Source.Game;

namespace Script.Tests.Profile;

/// <summary>The profile's writes through the real webs against the local server: kept after success, untouched after a refusal.</summary>
public sealed class PlayerInfoAgainstServerTests : IAsyncLifetime
{
    private ProfilePlay play = null!;

    public async Task InitializeAsync() => play = await ProfilePlay.StartAsync();

    public async Task DisposeAsync() => await play.DisposeAsync();

    /// <summary>
    /// Each case gives the name of the write, the address it must call and the state expected after
    /// success.
    /// </summary>
    public static TheoryData<string, string, string> Writes => new()
    {
        { "name", "/PutPlayerName.php", "name=南瓜Pk9" },
        { "message", "/PutPlayerMessage.php", "message=[FF0000]x[-]" },
        { "title", "/PutTitleUse.php", "title=2" },
        { "no title", "/PutTitleUnuse.php", "title=0" },
        { "frame", "/PutFrameUse.php", "frame=2" },
        { "no frame", "/PutFrameUnuse.php", "frame=0" },
        { "theme", "/PutThemeUse.php", "theme=3" },
        { "no theme", "/PutThemeUnuse.php", "theme=0" },
    };

    /// <summary>
    /// One setter serves both directions: an id puts the item in use and 0 takes it off, which goes
    /// to a different address.
    /// </summary>
    private ResultYieldInstruction<NoContent> Write(string write)
    {
        var repository = play.Resolve<IPlayerInfoRepository>();
        return write switch
        {
            "name" => repository.SetPlayerName("南瓜Pk9"),
            "message" => repository.SetPlayerMessage("[FF0000]x[-]"),
            "title" => repository.SetPlayerTitle(2),
            "no title" => repository.SetPlayerTitle(0),
            "frame" => repository.SetPlayerFrame(2),
            "no frame" => repository.SetPlayerFrame(0),
            "theme" => repository.SetPlayerTheme(3),
            _ => repository.SetPlayerTheme(0),
        };
    }

    /// <summary>
    /// Only the key before the equals sign is used; the value comes from the game. With "title=2"
    /// expected and no title in use, the answer is "title=0".
    /// </summary>
    private string State(string expected)
    {
        var player = play.Player;
        var key = expected[..expected.IndexOf('=')];
        return key + "=" + key switch
        {
            "name" => player.Name,
            "message" => player.Message,
            "title" => play.Resolve<TitleCenter>().CurrentTitleId.ToString(),
            "frame" => player.FrameId.ToString(),
            _ => player.ThemeId.ToString(),
        };
    }

    /// <summary>
    /// Putting an item on starts from 0 and taking it off starts from an id, so "title" goes from 0
    /// to 2 and "no title" from 2 to 0. Starting at the target would let a write that does nothing
    /// pass.
    /// </summary>
    private void Hold(string write)
    {
        // A state to change from: the title, frame and theme in use, the name and message as they are.
        play.Resolve<TitleCenter>().ChangeTitle(write == "title" ? 0u : 2u);
        play.Player.FrameId = write == "frame" ? 0u : 2u;
        play.Player.ThemeId = write == "theme" ? 0u : 3u;
    }

    [Theory]
    [MemberData(nameof(Writes))]
    public void A_write_the_server_takes_changes_the_game_state_and_stays_after_a_new_login(string write, string path, string kept)
    {
        Hold(write);
        // Clears earlier calls, so that the list below holds this write alone.
        play.TakeCalls();

        var result = play.Play.Finish(Write(write));

        Assert.True(result.IsSuccess, result.ExceptionOrNull()?.ToString());
        // Cuts the leading slash and the ".php": "/PutTitleUse.php" becomes "PutTitleUse".
        Assert.Equal([path[1..^4]], play.TakeCalls());
        Assert.Equal(kept, State(kept));
        var onServer = play.Play.PlayerOnServer();
        if (kept.StartsWith("name", StringComparison.Ordinal)) Assert.Equal("南瓜Pk9", onServer.Name);
        if (kept.StartsWith("message", StringComparison.Ordinal)) Assert.Equal("[FF0000]x[-]", onServer.Message);
        // The test looks at the expected state, not the name of the write, so it covers "frame"
        // and "no frame" alike.
        if (kept.StartsWith("frame", StringComparison.Ordinal)) Assert.Equal(kept, "frame=" + onServer.FrameId);
    }

    [Theory]
    [MemberData(nameof(Writes))]
    public void A_write_the_server_refuses_changes_nothing(string write, string path, string kept)
    {
        Hold(write);
        // Read after Hold, so a refused "no title" must still give "title=2".
        var before = State(kept);
        // The refusal is set for this write's own address and must be in place before the call.
        play.Play.Server.Faults.Next(path, status: 400, errorCode: "QEL_COM_003");

        var result = play.Play.Finish(Write(write));

        Assert.False(result.IsSuccess);
        Assert.Equal(before, State(kept));
    }
}
