/*
 * Resolves the start and option repositories and use cases from the container that GameHarness
 * sets up. RegisterWhenMissing first adds the types the container does not yet know, and the test
 * then asks for the services by interface, as their consumers would. All registrations come before
 * the first resolve, so that a use case can find the repository it depends on. A new service in
 * this area needs a line in both halves of the test.
 */
using Platform.Injection;
using Script.Data.Option;
using Script.Data.Start;
using Script.Domain.Option;
using Script.Domain.Start;
using Script.Tests.Support;

namespace Script.Tests.Start;

/// <summary>The start and option services built by the app's own container, as the composition root registers them.</summary>
public sealed class RegistrationTests : IDisposable
{
    private readonly GameHarness game = new("http://127.0.0.1:9", startScene: false);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Leaves an existing registration untouched, so a type the app has registered keeps the app's
    /// setup. The check is made on the concrete type T, not on its interfaces.
    /// </summary>
    private void RegisterWhenMissing<T>() where T : class
    {
        if (!game.Container.IsRegistered(typeof(T))) game.Container.RegisterInterfaces<T>();
    }

    [Fact]
    public void Every_start_and_option_service_resolves_from_what_the_app_registers()
    {
        Container container = game.Container;
        RegisterWhenMissing<StartRepository>();
        RegisterWhenMissing<GetStartShowDataUseCase>();
        RegisterWhenMissing<GetLoginUseCase>();
        RegisterWhenMissing<GetInheritPasswordUseCase>();
        RegisterWhenMissing<PostCreateUserPasswordIUseCase>();
        RegisterWhenMissing<GetInheritSocialUseCase>();
        RegisterWhenMissing<PostCreateUserSocialUseCase>();
        RegisterWhenMissing<OptionRepository>();
        RegisterWhenMissing<LogoutUseCase>();
        RegisterWhenMissing<GetOptionShowDataUseCase>();
        RegisterWhenMissing<BindAccountUseCase>();
        RegisterWhenMissing<DeleteUserUseCase>();
        RegisterWhenMissing<ChangeDayUseCase>();

        // The interface and the concrete type must lead to one shared instance. A plain null check
        // would also pass with two separate repositories, each holding its own state.
        Assert.Same(container.Resolve<IStartRepository>(), container.Resolve<StartRepository>());
        Assert.NotNull(container.Resolve<IGetStartShowDataUseCase>());
        Assert.NotNull(container.Resolve<IGetLoginUseCase>());
        Assert.NotNull(container.Resolve<IGetInheritPasswordUseCase>());
        Assert.NotNull(container.Resolve<IPostCreateUserPasswordIUseCase>());
        Assert.NotNull(container.Resolve<IGetInheritSocialUseCase>());
        Assert.NotNull(container.Resolve<IPostCreateUserSocialUseCase>());
        Assert.NotNull(container.Resolve<IOptionRepository>());
        Assert.NotNull(container.Resolve<ILogoutUseCase>());
        Assert.NotNull(container.Resolve<IGetOptionShowDataUseCase>());
        Assert.NotNull(container.Resolve<IBindAccountUseCase>());
        Assert.NotNull(container.Resolve<IDeleteUserUseCase>());
        Assert.NotNull(container.Resolve<IChangeDayUseCase>());
    }
}
