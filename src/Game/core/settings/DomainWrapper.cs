using Platform.Services;
using Script.Manager;

namespace Script.Source.Setting;

public sealed class DomainWrapper : PlayerPrefsManager, IDomainWrapper
{
    public const string DomainKey = "domain";

    private readonly string defaultDomain;

    /// <param name="defaultDomain">The server base address used until the remote configuration names one.</param>
    public DomainWrapper(IPreferences preferences, string defaultDomain) : base(preferences)
    {
        this.defaultDomain = defaultDomain;
    }

    public string Domain
    {
        get => GetPref(DomainKey, defaultDomain);
        set => SetPref(DomainKey, value);
    }
}
