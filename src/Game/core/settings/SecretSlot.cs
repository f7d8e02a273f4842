using Platform.Services;

namespace Script.Source.Setting;

/// <summary>One secret in the protected store. Writing the empty text removes the entry, so a logout leaves nothing behind.</summary>
internal sealed class SecretSlot
{
    private readonly IProtectedStore store;
    private readonly string key;

    public SecretSlot(IProtectedStore store, string key)
    {
        this.store = store;
        this.key = key;
    }

    public string Value
    {
        get => store.Read(key) ?? "";
        set
        {
            if (string.IsNullOrEmpty(value)) store.Clear(key);
            else store.Write(key, value);
        }
    }
}
