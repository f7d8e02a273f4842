namespace Script.Ui.SceneChange;

/// <summary>The string-table ids of the scene-change windows' own captions.</summary>
public static class SceneChangeText
{
    public const uint SCENES_TEXT = 10961;
    public const uint EVENT_SCENES_TEXT = 10962;
    public const uint KITCHEN_SCENES_TEXT = 10963;
}
