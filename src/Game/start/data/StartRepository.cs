using Platform.Injection;
using Platform.Logging;
using Platform.Services;
using Script.Services;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.Setting;
using Script.Source.TableDataSource;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Data.Start;

/// <summary>
/// The data side of starting the game: the update check, the table download and the stored data version, the
/// start page's data, and the logins and sign-ups that fill the game state. Requests are sent when an operation is
/// called; the replies are worked on when the caller reads the finished result.
/// </summary>
public sealed class StartRepository : IStartRepository
{
    private readonly IEnvironmentWeb environmentWeb;
    private readonly PartnerCenter partnerCenter;
    private readonly IApiSetting apiSetting;
    private readonly ILoginSetting loginSetting;
    private readonly IPlayerSetting playerSetting;
    private readonly ITableDataSource<ContainerTableData> containerTableDataSource;
    private readonly ITableDataSource<GroupTableData> groupTableDataSource;
    private readonly ITableDataSource<PartnerTableData> partnerTableDataSource;
    private readonly ITableDataSource<HeroTableData> heroTableDataSource;
    private readonly ITableDataSource<ThemeTableData> themeTableDataSource;
    private readonly DataFolder dataFolder;
    private readonly EngineLog log;
    private readonly LoginFill fill;

    public StartRepository(
        IEnvironmentWeb environmentWeb,
        PlayerCenter playerCenter,
        GroupCenter groupCenter,
        SpawnCenter spawnCenter,
        CrumbCenter crumbCenter,
        TitleCenter titleCenter,
        PartnerCenter partnerCenter,
        FrameCenter frameCenter,
        ThemeCenter themeCenter,
        DecorateCenter decorateCenter,
        MonsterCenter monsterCenter,
        AccountReset accountReset,
        PowerController powerController,
        IApiSetting apiSetting,
        ILoginSetting loginSetting,
        IPlayerSetting playerSetting,
        [Id("cache")] ITableDataSource<ContainerTableData> containerTableDataSource,
        [Id("cache")] ITableDataSource<GroupTableData> groupTableDataSource,
        [Id("cache")] ITableDataSource<PartnerTableData> partnerTableDataSource,
        [Id("cache")] ITableDataSource<HeroTableData> heroTableDataSource,
        [Id("cache")] ITableDataSource<ThemeTableData> themeTableDataSource,
        DataFolder dataFolder,
        EngineLog log)
    {
        this.environmentWeb = environmentWeb;
        this.partnerCenter = partnerCenter;
        this.apiSetting = apiSetting;
        this.loginSetting = loginSetting;
        this.playerSetting = playerSetting;
        this.containerTableDataSource = containerTableDataSource;
        this.groupTableDataSource = groupTableDataSource;
        this.partnerTableDataSource = partnerTableDataSource;
        this.heroTableDataSource = heroTableDataSource;
        this.themeTableDataSource = themeTableDataSource;
        this.dataFolder = dataFolder;
        this.log = log;
        fill = new LoginFill(playerCenter, groupCenter, spawnCenter, crumbCenter, titleCenter, partnerCenter, frameCenter,
            themeCenter, decorateCenter, monsterCenter, accountReset, powerController, apiSetting, playerSetting);
    }

    public ResultYieldInstruction<UpdateInfo> GetUpdateInfo() =>
        environmentWeb.GetUpdateInfo().MapCatching(reply => new UpdateInfo(
            apiSetting.Server < reply.DataVersionNum,
            reply.Message ?? "",
            reply.DataVersionNum,
            reply.TableInfoList.Entries().Select(table => table.FileName ?? "").ToList()));

    /// <summary>
    /// Downloads one table and writes it where the file table source reads it. The names come from the server: one
    /// of the game's own tables is fetched, a plain name the game does not know (a table of newer data) is passed
    /// over, and anything else is refused. The text must read as the table's rows before it is kept, since a
    /// damaged downloaded table is preferred over the built-in one at every later launch; it goes to a temporary
    /// file first and then replaces the table in one step, so a crash never leaves half a table either.
    /// </summary>
    public ResultYieldInstruction<NoContent> GetTableJsonAndSave(string fileName)
    {
        if (!TableTypeManager.TryGetTableClass(fileName, out var recordClass))
            return IsPlainName(fileName) ? SkipUnknownTable(fileName) : Brannic.RunCatching<NoContent>(() => throw new UnknownTableException(fileName));
        return environmentWeb.GetTableJson(fileName).MapCatching(text =>
        {
            TableJson.Check(recordClass, text);
            var path = DownloadedTables.PathOf(dataFolder, fileName);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.WriteAllText(path, text);
            return new NoContent();
        });
    }

    private ResultYieldInstruction<NoContent> SkipUnknownTable(string fileName) => Brannic.RunCatching(() =>
    {
        log.Warning($"the server lists the table \"{fileName}\", which this version of the game does not read; it is not downloaded");
        return new NoContent();
    });

    /// <summary>Letters, digits, "_" and "-" only: such a name can never reach outside the tables' folder.</summary>
    private static bool IsPlainName(string name) => name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    public void SetVersion(uint server) => apiSetting.Server = server;

    /// <summary>Without a stored login type there is no user to show, whatever identity was left behind.</summary>
    public ResultYieldInstruction<StartShowData> GetStartShowData() => Brannic.RunCatching(() =>
    {
        if (loginSetting.LoginType.Length == 0)
        {
            apiSetting.Uid = 0;
            apiSetting.Code = "";
        }
        return new StartShowData(apiSetting.Uid, apiSetting.Server);
    });

    public ResultYieldInstruction<LoginData> GetLogin() =>
        loginSetting.LoginType == EnvironmentWeb.PASSWORD_TYPE
            ? GetInheritPassword(loginSetting.LoginKey, loginSetting.Password)
            : GetInheritSocial(loginSetting.LoginType, loginSetting.LoginKey);

    public ResultYieldInstruction<LoginData> GetInheritPassword(string account, string password)
    {
        StorePasswordLogin(account, password);
        return Login(environmentWeb.GetInheritPassword(account, password));
    }

    public ResultYieldInstruction<RelicData> PostCreateUserPassword(string account, string password)
    {
        StorePasswordLogin(account, password);
        return CreateUser(environmentWeb.PostCreateUserPassword(account, password));
    }

    public ResultYieldInstruction<LoginData> GetInheritSocial(string type, string key)
    {
        StoreSocialLogin(type, key);
        return Login(environmentWeb.GetInheritSocial(type, key));
    }

    public ResultYieldInstruction<RelicData> PostCreateUserSocial(string type, string key)
    {
        StoreSocialLogin(type, key);
        return CreateUser(environmentWeb.PostCreateUserSocial(type, key));
    }

    private void StorePasswordLogin(string account, string password)
    {
        loginSetting.LoginType = EnvironmentWeb.PASSWORD_TYPE;
        loginSetting.LoginKey = account;
        loginSetting.Password = password;
    }

    private void StoreSocialLogin(string type, string key)
    {
        loginSetting.LoginType = type;
        loginSetting.LoginKey = key;
    }

    private ResultYieldInstruction<LoginData> Login(ResultYieldInstruction<GetInheritResponse> request) =>
        Brannic.Combine(
            request.OnFailure(ForgetRefusedLogin),
            containerTableDataSource.LoadData(),
            groupTableDataSource.LoadData(),
            partnerTableDataSource.LoadData(),
            heroTableDataSource.LoadData(),
            themeTableDataSource.LoadData(),
            (reply, containers, groups, partners, heroes, themes) =>
                GenLoginData(reply.OfflineRevenue, fill.LoginAndGetCurrentRelicFold(reply, containers, groups, partners, themes), heroes));

    private ResultYieldInstruction<RelicData> CreateUser(ResultYieldInstruction<PostCreateUserResponse> request) =>
        Brannic.Combine(
            request,
            containerTableDataSource.LoadData(),
            groupTableDataSource.LoadData(),
            partnerTableDataSource.LoadData(),
            themeTableDataSource.LoadData(),
            (reply, containers, groups, partners, themes) => fill.LoginAndGetCurrentRelicFold(reply, containers, groups, partners, themes));

    private LoginData GenLoginData(OfflineRevenueBody? offlineRevenue, RelicData relicData, IDictionary<uint, HeroTableData> heroes) =>
        new(OfflineRevenueTip.Provider(offlineRevenue, partnerCenter.SelectedPartnerGroupId, heroes), relicData);

    /// <summary>The pages decide what to show; the stored login, identity and player settings are of no use any more.</summary>
    private void ForgetRefusedLogin(Exception exception)
    {
        if (!LoginRefusal.ClearsStoredLogin(exception)) return;
        apiSetting.Logout();
        loginSetting.Logout();
        playerSetting.Logout();
    }
}
