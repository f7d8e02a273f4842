namespace Script.Source.Setting;

/// <summary>The identity sent with every server request and the data version the client holds.</summary>
public interface IApiSetting
{
    uint Uid { get; set; }
    string Code { get; set; }
    string Platform { get; set; }
    uint Server { get; set; }
    void Logout();
}
