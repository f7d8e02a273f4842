using Platform.Tasks;
using Platform.Widgets;

namespace Script.Tools;

/// <summary>
/// A frame task's wait for the player after a typewriter text: the first tap completes a text still being typed,
/// a tap on a finished text ends the wait. The wait then starts over, so one wait serves every text of a dialogue;
/// the view switches the effect on again when it plays the next text.
/// </summary>
public sealed class WaitForClick : IWait
{
    private readonly Typewriter effect;

    public WaitForClick(Typewriter effect)
    {
        this.effect = effect;
        effect.OnFinished += OnEffectFinished;
    }

    public bool IsEffectFinished { get; private set; }
    public bool IsClick { get; private set; }

    public bool KeepWaiting
    {
        get
        {
            if (!IsClick || !IsEffectFinished) return true;
            IsClick = false;
            IsEffectFinished = false;
            return false;
        }
    }

    /// <summary>Called by the view on a tap.</summary>
    public void OnClick()
    {
        if (IsEffectFinished)
        {
            IsClick = true;
            return;
        }
        effect.Finish();
        OnEffectFinished();
    }

    private void OnEffectFinished()
    {
        IsEffectFinished = true;
        effect.Enabled = false;
    }
}
