/*
 * Wires each web to its own service from three shared constructor arguments, giving tests one
 * object through which to reach the backend. Services receive the domain wrapper and the result
 * factory, webs receive the setting and their service. The initializers run once during
 * construction, so repeated reads of a property return the same web, and whatever the factory is
 * built on serves the requests of each area.
 */
using Script.Source.Backend.Service;
using Script.Source.Backend.Web;
using Script.Source.Setting;
using Script.Source.Backend;

namespace Script.Tests.Backend;

/// <summary>The seventeen area webs over their services, all sharing one identity, base URL and factory.</summary>
public sealed class Webs(IApiSetting setting, IDomainWrapper domain, IResultYieldInstructionFactory factory)
{
    public IContainerWeb Container { get; } = new ContainerWeb(setting, new ContainerService(domain, factory));
    /// <summary>
    /// The service comes first here and in Friend, Shop and Visit, while the remaining webs take
    /// the setting first. Check the web's constructor before copying a neighbouring line for a new
    /// area.
    /// </summary>
    public ICrumbsWeb Crumbs { get; } = new CrumbsWeb(new CrumbsService(domain, factory), setting);
    public IDecorateWeb Decorate { get; } = new DecorateWeb(setting, new DecorateService(domain, factory));
    public IEnvironmentWeb Environment { get; } = new EnvironmentWeb(setting, new EnvironmentService(domain, factory));
    public IFrameWeb Frame { get; } = new FrameWeb(setting, new FrameService(domain, factory));
    public IFriendWeb Friend { get; } = new FriendWeb(new FriendService(domain, factory), setting);
    public IItemWeb Item { get; } = new ItemWeb(setting, new ItemService(domain, factory));
    public IMailAndAnnouncementWeb Mail { get; } = new MailAndAnnouncementWeb(setting, new MailAndAnnouncementService(domain, factory));
    public INewYearFestivalWeb NewYear { get; } = new NewYearFestivalWeb(setting, new NewYearFestivalService(domain, factory));
    public IPartnerWeb Partner { get; } = new PartnerWeb(setting, new PartnerService(domain, factory));
    public IPlayerWeb Player { get; } = new PlayerWeb(setting, new PlayerService(domain, factory));
    public IShopWeb Shop { get; } = new ShopWeb(new ShopService(domain, factory), setting);
    public IThemeWeb Theme { get; } = new ThemeWeb(setting, new ThemeService(domain, factory));
    public ITitleWeb Title { get; } = new TitleWeb(setting, new TitleService(domain, factory));
    public IToolsWeb Tools { get; } = new ToolsWeb(setting, new ToolsService(domain, factory));
    public ITrophyWeb Trophy { get; } = new TrophyWeb(setting, new TrophyService(domain, factory));
    public IVisitWeb Visit { get; } = new VisitWeb(new VisitService(domain, factory), setting);
}
