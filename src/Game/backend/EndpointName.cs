namespace Script.Source.Backend;

public static class EndpointName
{
    /// <summary>The name of the endpoint a URL points at: "PostMail" for ".../PostMail.php", "UpdateInfo" for ".../UpdateInfo.json".</summary>
    public static string Of(string url)
    {
        var pieces = url.Split('/', '.');
        return pieces.Length >= 2 ? pieces[^2] : "";
    }
}
