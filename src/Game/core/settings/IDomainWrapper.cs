namespace Script.Source.Setting;

/// <summary>The base address of every server request.</summary>
public interface IDomainWrapper
{
    string Domain { get; set; }
}
