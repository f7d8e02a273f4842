using Platform.Tests.Services.Keyring;
using Tallowmere.Server;

namespace Host.Tests;

/// <summary>
/// A new player's road in the window against the local game server: sign up and go through the tutorial (the
/// opening texts, the name, the first relic and its catch, the upgrade window and its help, the closing texts); then
/// a second launch over the same data folder that replays the stored login into the normal relic, opens the options
/// and logs out. Both launches keep the password and the login code in a keyring of the run's own, on a private
/// session bus.
/// </summary>
public sealed class AccountRun : IAsyncLifetime
{
    public const string Account = "hero1";
    public const string Password = "secret1";
    public const string Name = "Pk9";

    private readonly string folder = Path.Combine(Path.GetTempPath(), $"tallowmere-account-{Guid.NewGuid():N}");
    private GameServer? server;
    private KeyringSession? keyring;

    public HostRun? SignUp { get; private set; }
    public HostRun? Relaunch { get; private set; }

    public string PathOf(string name) => Path.Combine(folder, name);

    public string Dump(string name) => File.ReadAllText(PathOf(name));

    public async Task InitializeAsync()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        Directory.CreateDirectory(PathOf("game"));
        keyring = new KeyringSession();
        server = new GameServer(new ServerOptions { DataDirectory = PathOf("server") });
        var url = await server.StartAsync(port: 0);
        File.WriteAllText(PathOf("game/appsettings.json"), $$"""{"DefaultDomain":"{{url}}","RemoteConfigUrl":"{{url}}/RemoteConfig.json"}""");
        SignUp = await Run("signup.txt", $"""
            # the start-up goes over loopback: give it real time, then take the tables
            wait 6
            click UI Root/Tip2/Panel/PositiveButton
            wait 6
            click UI Root/ClickToStart/StartButton
            wait 1
            click UI Root/Login_G/Panel/GotoRegisterButton
            wait 1
            click UI Root/SignUp_G/Panel/AccountInput
            type {Account}
            click UI Root/SignUp_G/Panel/PasswordInput
            type {Password}
            click UI Root/SignUp_G/Panel/PasswordConfirmInput
            type {Password}
            click UI Root/SignUp_G/Panel/ConfirmButton
            wait 5
            dump {PathOf("entered.txt")}
            screenshot {PathOf("panel0.png")}
            click UI Root/TeacherNew/Trigger
            wait 0.2
            click UI Root/TeacherNew/Trigger
            wait 0.2
            click UI Root/TeacherNew/Trigger
            wait 0.2
            click UI Root/TeacherNew/Trigger
            wait 0.2
            click UI Root/TeacherNew/Trigger
            wait 0.2
            click UI Root/TeacherNew/Trigger
            wait 0.2
            click UI Root/TeacherNew/Trigger
            wait 1
            click UI Root/ChangeName/Panel/Input
            key End
            key Backspace
            key Backspace
            type {Name}
            key Enter
            click UI Root/ChangeName/Panel/ConfirmButton
            wait 3
            dump {PathOf("greeted.txt")}
            click UI Root/TeacherNew/Trigger
            wait 4
            dump {PathOf("relic.txt")}
            screenshot {PathOf("panel1.png")}
            click UI Root/TeacherNew/Trigger
            wait 6
            click UI Root/TeacherNew/Panel1/Window/Hero/Hero001/Body/Box
            wait 2
            dump {PathOf("grabbed.txt")}
            screenshot {PathOf("grabbed.png")}
            click UI Root/SpiritInfo/Panel/CloseButton
            wait 2
            screenshot {PathOf("panel2.png")}
            click UI Root/TeacherNew/Trigger
            wait 0.2
            click UI Root/TeacherNew/Trigger
            wait 0.2
            click UI Root/TeacherNew/Trigger
            wait 1
            click UI Root/TeacherNew/Panel2/Window/Scenes
            wait 2
            dump {PathOf("upgrade.txt")}
            click UI Root/Upgrade/TipPanel
            wait 2
            screenshot {PathOf("panel3.png")}
            click UI Root/TeacherNew/Trigger
            wait 0.2
            click UI Root/TeacherNew/Trigger
            wait 0.2
            click UI Root/TeacherNew/Trigger
            wait 0.2
            click UI Root/TeacherNew/Trigger
            wait 0.2
            click UI Root/TeacherNew/Trigger
            wait 0.2
            click UI Root/TeacherNew/Trigger
            wait 0.2
            click UI Root/TeacherNew/Trigger
            wait 1
            dump {PathOf("done.txt")}
            quit
            """);
        // The relaunch logs out, which clears the stored step: keep what the tutorial left.
        File.Copy(PathOf("game/prefs.json"), PathOf("prefs-signed-up.json"));
        Relaunch = await Run("relaunch.txt", $"""
            wait 6
            dump {PathOf("start.txt")}
            click UI Root/ClickToStart/StartButton
            wait 5
            dump {PathOf("replayed.txt")}
            click UI Root/Main/Menu/ArrowButton
            wait 1
            click UI Root/Main/Menu/Panel/OptionButton
            wait 1
            click UI Root/Option_G/Panel/LogoutButton
            wait 5
            dump {PathOf("logged-out.txt")}
            quit
            """);
    }

    private async Task<HostRun> Run(string scriptName, string script)
    {
        File.WriteAllText(PathOf(scriptName), script);
        return await Task.Run(() => HostRun.StartOnBus(keyring!.Address,
            "--fixed-delta", "--script", PathOf(scriptName), "--data-dir", PathOf("game"), "--protected-store", "secret-service"));
    }

    public async Task DisposeAsync()
    {
        keyring?.Dispose();
        if (server != null) await server.DisposeAsync();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
