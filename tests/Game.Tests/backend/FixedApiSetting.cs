using Script.Source.Setting;

namespace Script.Tests.Backend;

/// <summary>An identity that counts its reads, to show the webs read it at every call in the right order.</summary>
public sealed class FixedApiSetting : IApiSetting
{
    public List<string> Reads { get; } = new();

    public uint Uid
    {
        get { Reads.Add(nameof(Uid)); return 42; }
        set { }
    }

    public string Code
    {
        get { Reads.Add(nameof(Code)); return "c0de"; }
        set { }
    }

    public string Platform
    {
        get { Reads.Add(nameof(Platform)); return "android"; }
        set { }
    }

    public uint Server
    {
        get { Reads.Add(nameof(Server)); return 7; }
        set { }
    }

    public void Logout()
    {
    }
}
