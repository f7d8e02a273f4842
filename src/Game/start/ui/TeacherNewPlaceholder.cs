using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data;
using Script.Data.Start;
using Script.Source;
using Script.Source.Setting;
using RelicView = Script.Ui.Relic.Relic;

namespace Script.Ui.Start;

/// <summary>
/// Stands in for the new-player tutorial until it is built: shows the spirit slot the tutorial would point at and
/// builds the tutorial's relic as a normal relic beside it, so that a new player plays at once.
/// </summary>
public sealed class TeacherNewPlaceholder : Component
{
    /// <summary>The tutorial's relic: the first group's, paying in coins.</summary>
    public static readonly RelicData TeacherRelicData = new()
    {
        GroupId = 1, RelicPath = "Relic01", GroupPaymentType = PaymentType.Coin,
    };

    private Container container = null!;
    private IPlayerSetting playerSetting = null!;

    public Label InfoLabel { get; set; } = null!;

    /// <summary>The slot of the first spirit; 0 when the tutorial is past pointing at one.</summary>
    public int Index { get; private set; }

    [Inject]
    public void Init([Id("Di")] Container container, IPlayerSetting playerSetting)
    {
        this.container = container;
        this.playerSetting = playerSetting;
    }

    public void SetIndex(int index)
    {
        Index = index;
        InfoLabel.Text = string.Format(CultureInfo.InvariantCulture, StringResource.GetString(StartText.TEACHER_INDEX_FORMAT), index);
    }

    // A relic played at once leaves no spirit for a later login's tutorial to point at: the tutorial goes on past that.
    protected override void OnStart()
    {
        if (playerSetting.TeacherStep <= RelicToEnter.LastSpiritPointingStep) playerSetting.TeacherStep = RelicToEnter.LastSpiritPointingStep + 1;
        var scene = container.Instantiate(EnterGame.RelicTemplatePath(TeacherRelicData.RelicPath), Node.Parent!);
        container.AddComponent<RelicView>(scene).SetRelicData(TeacherRelicData, false);
    }
}
