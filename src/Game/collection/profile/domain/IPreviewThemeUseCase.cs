namespace Script.Domain.PlayerInfo;

/// <summary>Shows a theme's atlas at once, without keeping it.</summary>
public interface IPreviewThemeUseCase
{
    void Invoke(string theme);
}
