using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Admin;

/// <summary>
/// The secret an admin call must carry, kept 0600 in the data folder's "admin-token" file, so that only the user
/// running the server (and the tests it starts) can change its faults and remote values. It stays the same across
/// restarts over the same folder.
/// </summary>
public sealed class AdminToken
{
    public const string FileName = "admin-token";
    private const string Scheme = "Bearer ";

    private AdminToken(string path, string value)
    {
        Path = path;
        Value = value;
    }

    public string Path { get; }

    public string Value { get; }

    public static AdminToken In(string dataDirectory)
    {
        var path = System.IO.Path.Combine(dataDirectory, FileName);
        return new AdminToken(path, DataFolder.Secret(path));
    }

    public bool Authorizes(HttpRequest request)
    {
        var header = request.Headers[HeaderNames.Authorization].ToString();
        return header.StartsWith(Scheme, StringComparison.Ordinal) &&
            CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(header[Scheme.Length..]), Encoding.UTF8.GetBytes(Value));
    }
}
