using Platform.Services;
using Script.Services;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Setting;
using Script.Source.TableDataSource;

namespace Script.Data.Start;

/// <summary>The data side of starting the game: the update check, the table download and the stored data version.</summary>
public sealed class StartRepository : IStartRepository
{
    private readonly IEnvironmentWeb environmentWeb;
    private readonly IApiSetting apiSetting;
    private readonly DataFolder dataFolder;

    public StartRepository(IEnvironmentWeb environmentWeb, IApiSetting apiSetting, DataFolder dataFolder)
    {
        this.environmentWeb = environmentWeb;
        this.apiSetting = apiSetting;
        this.dataFolder = dataFolder;
    }

    public ResultYieldInstruction<UpdateInfo> GetUpdateInfo() =>
        environmentWeb.GetUpdateInfo().MapCatching(reply => new UpdateInfo(
            apiSetting.Server < reply.DataVersionNum,
            reply.Message ?? "",
            reply.DataVersionNum,
            (reply.TableInfoList ?? []).Select(table => table.FileName ?? "").ToList()));

    /// <summary>
    /// Downloads one table and writes it where the file table source reads it. Only the game's own table names are
    /// accepted, since the names come from the server; the text goes to a temporary file first and then replaces
    /// the table in one step, so a crash never leaves half a table that would be preferred over the built-in one.
    /// </summary>
    public ResultYieldInstruction<NoContent> GetTableJsonAndSave(string fileName)
    {
        if (!TableTypeManager.IsTableFileName(fileName)) return Brannic.RunCatching<NoContent>(() => throw new UnknownTableException(fileName));
        return environmentWeb.GetTableJson(fileName).MapCatching(text =>
        {
            var path = DownloadedTables.PathOf(dataFolder, fileName);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.WriteAllText(path, text);
            return new NoContent();
        });
    }

    public void SetVersion(uint server) => apiSetting.Server = server;
}
