using Platform.Services;

namespace Script.Source.TableDataSource;

/// <summary>Where the tables downloaded from the server are kept: "json/&lt;name&gt;.json" in the app's data folder.</summary>
public static class DownloadedTables
{
    public const string Folder = "json";

    public static string PathOf(DataFolder dataFolder, string fileName) => dataFolder.Combine(Folder + "/" + fileName + ".json");
}
