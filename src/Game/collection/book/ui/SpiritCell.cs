/*
 * Shows one spirit and turns clicks on it into actions. Init wires the picture button and the
 * toggle once; OnBind then fills the cell and sets heroId, which both handlers read when they run,
 * so a cell bound again acts for its new spirit. The binding flag separates the toggle changes
 * made by OnBind from those made by the player.
 */
using Platform;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Book;
using Script.Domain.Book;
using Script.Source;
using Script.Tools;
using Script.Ui.Relic;

namespace Script.Ui.Book;

/// <summary>One spirit of a book page: in colour with its name and do-not-catch toggle once caught, a black silhouette before.</summary>
public sealed class SpiritCell : Component
{
    /// <summary>How many levels above the cell the spirit info is placed: the book window's own node.</summary>
    public const int InfoAncestor = 6;

    private Container container = null!;
    private ISetUncatchableUseCase setUncatchable = null!;
    private uint heroId;
    /// <summary>
    /// True only while OnBind sets the toggle.
    /// </summary>
    private bool binding;

    public ClickOnceButton ItemView { get; set; } = null!;
    public SpriteView HeroImageSprite { get; set; } = null!;
    public Label HeroNameLabel { get; set; } = null!;
    public Toggle UncatchableToggle { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, ISetUncatchableUseCase setUncatchable)
    {
        this.container = container;
        this.setUncatchable = setUncatchable;
        ItemView.SetEffectSprite([HeroImageSprite]);
        ItemView.SetEffectLabel([]);
        // White for an enabled button leaves the picture in its own colours; black for a disabled
        // one makes the silhouette.
        ItemView.SetColor(Color.White, Color.Black);
        ItemView.SetOnClickListener(_ => OpenInfo());
        UncatchableToggle.OnChange += value =>
        {
            // Without this check, merely showing a page could write marks back as if the player
            // had changed them.
            if (!binding) setUncatchable.Invoke(heroId, value);
        };
    }

    public void OnBind(BookHeroData data)
    {
        heroId = data.Id;
        ItemView.SetEnable(data.Show);
        HeroImageSprite.SpriteName = data.SpriteName;
        HeroNameLabel.Text = new ColorSpan(Rs.Color.CELL_NAME_COLOR, data.Name).LabelString;
        UncatchableToggle.Node.SetActive(data.Show);
        binding = true;
        UncatchableToggle.Set(data.IsUncatchable);
        binding = false;
    }

    private void OpenInfo()
    {
        // Still 0 until the first bind, when there is no spirit to show.
        if (heroId == 0) return;
        var parent = Node;
        // The number of steps depends on the nesting that BookTemplates builds between window and
        // cell; a level added or removed there needs InfoAncestor changed too.
        for (var level = 0; level < InfoAncestor; level++) parent = parent.Parent!;
        container.Instantiate<ISpiritInfoView>(TemplatePath.SPIRIT_INFO, parent).SetHeroId(heroId, false);
    }
}
