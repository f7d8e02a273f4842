using Platform.Scene;
using Script.Source.Backend;
using Script.Source.Game;
using Script.Tests.Support;
using Tallowmere.Server.State;

namespace Script.Tests.Profile;

/// <summary>
/// A new player signed up against the local server in this process, who also owns, on the server and in the game
/// state, title 1, frame 2, theme 3 and partner 1 at its first level (uid 77), has caught spirits 1 (twice), 2 and 3, and holds 5000 magic points; the profile
/// and partner windows are built from their templates through the game's container.
/// </summary>
public sealed class ProfilePlay : IAsyncDisposable
{
    public const uint PartnerUid = 77;

    private ProfilePlay(PlayHarness play) => Play = play;

    public PlayHarness Play { get; }

    public Stage Stage => Play.Game.Stage;

    /// <param name="partnerLevel">The partner table row the owned partner stands at (1 to 5).</param>
    public static async Task<ProfilePlay> StartAsync(uint partnerLevel = 1, bool partnerInUse = false)
    {
        var play = await PlayHarness.StartAsync();
        play.SignUp();
        var uid = play.Game.Container.Resolve<Script.Source.Setting.IApiSetting>().Uid;
        await play.EditSavedUserAsync(uid, user =>
        {
            user.CaughtHeroes = new SortedDictionary<uint, uint> { [1] = 2, [2] = 1, [3] = 1 };
            user.Titles = [1, 2];
            user.Frames = [2];
            user.Themes = [3];
            user.Partners = [new PartnerRecord(PartnerUid, partnerLevel)];
            if (partnerInUse) user.Player.CurrentPartnerUid = PartnerUid;
            user.Player.Mp = 5000;
        });
        var login = play.Game.Container.Resolve<Script.Domain.Start.IGetInheritPasswordUseCase>().Invoke("player1", "secret1");
        play.Game.RunUntil(() => !login.IsWaiting, "the login");
        login.Current.GetOrThrow();
        return new ProfilePlay(play);
    }

    public T Resolve<T>() where T : class => Play.Game.Container.Resolve<T>();

    public T Open<T>(string path) where T : class
    {
        var view = Play.Game.Container.Instantiate<T>(path, Stage.UiRoot);
        Settle();
        return view;
    }

    /// <summary>Runs frames until every request under way has its reply read and every tween has ended.</summary>
    public void Settle(int frames = 40)
    {
        Play.Game.RunFrames(frames);
        Play.Game.RunUntil(() => Stage.Tasks.Count == 0, "the replies");
        Play.Game.RunFrames(2);
    }

    /// <summary>The server calls made since the last call of this, oldest first, by name.</summary>
    public List<string> TakeCalls()
    {
        var all = Resolve<IRequestDataSource>().GetAllRequestData().Select(request => request.Title).Reverse().ToList();
        var taken = all.Skip(seen).ToList();
        seen = all.Count;
        return taken;
    }

    public Player Player => Resolve<PlayerCenter>().GetPlayer();

    private int seen;

    public ValueTask DisposeAsync() => Play.DisposeAsync();
}
