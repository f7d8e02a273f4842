/*
 * Brings the game from a host environment to its first views. Start calls CreateContainer and then
 * places the overlay, the simulated video and the splash; CreateContainer can also be called alone
 * for the registrations without those views. The order inside it matters: machine services and
 * templates go in first, because TallowmereInstaller resolves services while it runs and registers
 * the sound manager from a template.
 */
using Platform.Audio;
using Platform.Injection;
using Platform.Logging;
using Platform.Resources;
using Platform.Scene;
using Platform.Services;
using Platform.Services.Keyring;
using Platform.Templates;
using Platform.Timing;
using Script.Manager;
using Script.Services;
using Script.Services.SignIn;
using Script.Source.Setting;
using Script.Templates;
using Script.Tools;
using Script.Ui;

namespace Script.Di;

/// <summary>
/// Sets up the first scene: the machine's services, every view template, the composition root's registrations,
/// the debug overlay on the UI root and the splash under it.
/// </summary>
public static class GameApp
{
    public static Container Start(AppEnvironment environment)
    {
        var stage = environment.Stage;
        var container = CreateContainer(environment);
        // The overlay is attached in a disabled state, so something must enable it before it
        // works.
        stage.UiRoot.AddComponent(new FPSDisplay { Tfr = true, Enabled = false });
        // Parented to the persistent node, unlike the splash, which goes under the UI root.
        container.Instantiate(CoreTemplates.SIMULATED_VIDEO, stage.Persistent);
        container.Instantiate(StartupTemplates.SPLASH, stage.UiRoot);
        return container;
    }

    /// <summary>The container with the machine's services, every view template and the composition root's registrations.</summary>
    public static Container CreateContainer(AppEnvironment environment)
    {
        var templates = new TemplateRegistry();
        var container = new Container(templates, environment.Stage);
        RegisterMachine(container, environment);
        GameTemplates.Register(templates);
        // Comes last because it asks at once for the settings, preferences, protected store, clock
        // and ad mediation registered above.
        new TallowmereInstaller().InstallBindings(container);
        return container;
    }

    private static void RegisterMachine(Container container, AppEnvironment environment)
    {
        var stage = environment.Stage;
        var folder = environment.DataFolder;
        container.RegisterInstance(stage);
        container.RegisterInstance(stage.Log);
        // Whoever asks for IClock gets the wall clock, while the audio system below is given
        // stage.Clock instead.
        container.RegisterInstanceAs<IClock>(stage.WallClock);
        container.RegisterInstance(folder);
        container.RegisterInstance(environment.Settings);
        container.RegisterInstanceAs<IResourceStore>(environment.Resources);
        container.RegisterInstanceAs<IAppControl>(environment.AppControl);
        // Kept in a variable because the local sign-in must use this same object.
        var preferences = new FilePreferences(folder, stage.Log.Warning);
        container.RegisterInstanceAs<IPreferences>(preferences);
        // A store named in the environment wins; when it is null, the settings decide.
        container.RegisterInstanceAs<IProtectedStore>(ProtectedStoreChooser.Open(folder, environment.AppName,
            environment.ProtectedStore ?? environment.Settings.ProtectedStore, stage.Log.Info, stage.Log.Warning));
        container.RegisterInstance(new AudioSystem(environment.AudioDevice, stage.Log, stage.Clock));
        container.RegisterInstanceAs<ICrashReporter>(new FileCrashReporter(folder));
        container.RegisterInstanceAs<IAdMediation>(new SimulatedAdMediation(stage, environment.Settings.SimulatedAdsFailLoads));
        RegisterSignIn(container, stage, preferences, environment.Settings);
    }

    /// <summary>
    /// The four sign-in services wrap one LocalAccountSignIn, so they share its state, and each
    /// takes its own value from the settings.
    /// </summary>
    private static void RegisterSignIn(Container container, Stage stage, IPreferences preferences, AppSettings settings)
    {
        var signIn = new LocalAccountSignIn(container, stage, preferences);
        container.RegisterInstance(signIn);
        container.RegisterInstanceAs<ISocialSignIn>(new LocalSocialSignIn(signIn, settings.SocialSignIn));
        container.RegisterInstanceAs<IAppleSignIn>(new LocalAppleSignIn(signIn, settings.AppleSignIn));
        container.RegisterInstanceAs<IGameCenterPlayer>(new LocalGameCenterPlayer(signIn, settings.GameCenterSignIn));
        container.RegisterInstanceAs<IGamesService>(new LocalGamesService(signIn, settings.GamesServiceSignIn));
    }
}
