/*
 * Builds the node trees of the profile page, its windows and their list cells in code. Register
 * ties each template path to a builder method; a builder creates a root, hangs widgets under its
 * panel or background, then adds the component that drives them and hands it those widgets. The
 * small helpers at the end keep titles, close buttons, lists, toggles and ticks alike across
 * windows. Positions are measured from the centre of the parent, with y growing upwards, so edges
 * are computed as half of a width or height.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Source.Game;
using Script.Templates;
using Script.Tools;
using Script.Tools.FolderPage;
using Script.Ui.PlayerInfo.Frame;
using Script.Ui.PlayerInfo.Icon;
using Script.Ui.PlayerInfo.Theme;
using Script.Ui.PlayerInfo.Title;
using Script.Ui.Start;

namespace Script.Ui.PlayerInfo;

/// <summary>The profile page, its editors and pickers, and the pickers' cells.</summary>
public static class ProfileTemplates
{
    /// <summary>
    /// Looked up in the theme atlas, so an atlas used for a theme needs a sprite of this name for
    /// the banner to show.
    /// </summary>
    public const string ThemeBannerSprite = "Banner";
    public const string CheckmarkSprite = "Icon_Check";
    /// <summary>
    /// ToggleChoiceCell asks whether any toggle in the group is on, so the group number decides
    /// which cells exclude each other. Title cells have their own; theme and frame cells share the
    /// other.
    /// </summary>
    public const int TitleToggleGroup = 2;
    public const int ChoiceToggleGroup = 1;
    /// <summary>
    /// Also the highest trophy id that PlayerInfo can show, since it skips ids beyond the number of
    /// sprites.
    /// </summary>
    public const int TrophyCount = 4;

    /// <summary>
    /// With the origin at the centre, the page's children have x from -320 to 320 and y from -520
    /// to 520.
    /// </summary>
    private const float PageWidth = 640f;
    private const float PageHeight = 1040f;
    private const float EditorWidth = 580f;
    private const float EditorHeight = 440f;
    private const float PickerWidth = 620f;
    private const float PickerHeight = 940f;
    /// <summary>
    /// Every list is this wide, so cell width times cells per line must stay within 560: titles 1 ×
    /// 560, themes 2 × 270 = 540, icons 4 × 136 = 544, frames 3 × 180 = 540.
    /// </summary>
    private const float ListWidth = 560f;
    private const float ListHeight = 700f;
    /// <summary>
    /// The frame is larger than the icon it surrounds: (184 - 150) / 2 leaves 17 on each side.
    /// </summary>
    private const float HeadSize = 150f;
    private const float FrameSize = 184f;
    private const float SmallButtonWidth = 130f;
    private const float SmallButtonHeight = 54f;
    private const int ValueFontSize = 26;
    private const int NameFontSize = 34;
    /// <summary>
    /// Shared by the name and the message input, so changing it affects both editors.
    /// </summary>
    private const int EditorInputLimit = 23;
    private const float ListInset = 6f;

    /// <summary>
    /// These are grid steps, not cell sizes. The cell builders subtract 10 to 14 from them, and
    /// that difference is the gap between neighbours.
    /// </summary>
    private const float TitleCellHeight = 84f;
    private const float ThemeCellSize = 270f;
    private const float IconCellSize = 136f;
    private const float FrameCellWidth = 180f;
    private const float FrameCellHeight = 220f;

    /// <summary>
    /// Only hands over the methods; nothing is built here. It has to run before any of these paths
    /// is instantiated, and a new picker needs an entry for its cell as well as for its window.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.PLAYER_INFO, BuildPlayerInfo);
        registry.Register(TemplatePath.CHANGE_NAME, BuildChangeName);
        registry.Register(TemplatePath.CHANGE_MESSAGE, BuildChangeMessage);
        registry.Register(TemplatePath.CHANGE_TITLE, BuildChangeTitle);
        registry.Register(TemplatePath.CHANGE_THEME, BuildChangeTheme);
        registry.Register(TemplatePath.CHANGE_ICON, BuildChangeIcon);
        registry.Register(TemplatePath.CHANGE_TITLE_CELL, BuildTitleCell);
        registry.Register(TemplatePath.CHANGE_THEME_CELL, BuildThemeCell);
        registry.Register(TemplatePath.CHANGE_ICON_CELL, BuildIconCell);
        registry.Register(TemplatePath.CHANGE_FRAME_CELL, BuildFrameCell);
    }

    private static Node BuildPlayerInfo()
    {
        var root = UiKit.Popup("PlayerInfo", PageWidth, PageHeight, out var panel);
        TitleOf(panel, PageHeight, ProfileText.PROFILE_TITLE_TEXT);
        CloseOf(panel, PageWidth, PageHeight);

        // The theme shows behind the player's card, so that a theme being previewed is seen at once.
        var banner = UiKit.Child(panel, "ThemeBanner", 0f, 300f);
        banner.AddComponent(new SpriteView { Atlas = ThemeCenter.ThemeAtlas, SpriteName = ThemeBannerSprite, Width = 580f, Height = 250f });

        // The frame is a child of the head, so icon, frame, tap area and hint move together when
        // this position changes.
        var head = UiKit.Child(panel, "Head", -180f, 310f);
        var headIcon = head.AddComponent(new SpriteView { Atlas = IconAtlas.Icon, Width = HeadSize, Height = HeadSize });
        // Starts with the sprite for no frame, which is what shows until the profile has loaded.
        var frame = UiKit.Child(head, "Frame").AddComponent(new SpriteView
        {
            Atlas = IconAtlas.Frame, SpriteName = Data.PlayerInfo.PlayerFrame.NoneSprite, Width = FrameSize, Height = FrameSize,
        });
        // Sized by the frame rather than the icon, so a tap on the frame's border opens the picker
        // too.
        head.AddComponent(new Collider { Size = new Vector2(FrameSize, FrameSize) });
        var iconButton = head.AddComponent(new ClickOnceButton());
        // Sits just below the frame: -184 / 2 - 6 puts it at y = -98 within the head.
        PageKit.Text(head, "Hint", 0f, -FrameSize / 2f - 6f, ValueFontSize - 4, Palette.Profile, ProfileText.CHANGE_ICON_TEXT);

        // Labels built without a text id are filled by PlayerInfo from the loaded data; those
        // given an id are fixed captions.
        var uid = PageKit.Text(panel, "Uid", 80f, 390f, ValueFontSize, Palette.Id);
        var name = PageKit.Text(panel, "Name", 30f, 330f, NameFontSize, Palette.Profile);
        var nameButton = SmallButton(panel, "NameButton", 230f, 330f, ProfileText.CHANGE_NAME_TEXT);
        var title = PageKit.Text(panel, "Title", 30f, 260f, ValueFontSize + 2, Palette.Profile);
        var titleButton = SmallButton(panel, "TitleButton", 230f, 260f, ProfileText.CHANGE_TITLE_TEXT);
        var themeButton = SmallButton(panel, "ThemeButton", 230f, 190f, ProfileText.CHANGE_THEME_TEXT);

        // The 0 fills the text id's place so that the argument after it can be given; the message
        // itself comes from PlayerInfo.
        var message = PageKit.Text(panel, "Message", -70f, 110f, ValueFontSize, Palette.Profile, 0, 420f);
        var messageButton = SmallButton(panel, "MessageButton", 230f, 110f, ProfileText.CHANGE_MESSAGE_TEXT);

        var grabAmount = PageKit.Text(panel, "GrabAmount", 0f, 20f, ValueFontSize, Palette.Text);
        var grabKind = PageKit.Text(panel, "GrabKind", 0f, -30f, ValueFontSize, Palette.Text);
        // Coins and MP have a separate caption because PlayerInfo writes only the bare number,
        // while the grab and play-time labels get a whole sentence from a format string.
        PageKit.Text(panel, "CoinCaption", -120f, -80f, ValueFontSize, Palette.Text, Rs.String.COIN_TEXT);
        var coin = PageKit.Text(panel, "TotalCoin", 60f, -80f, ValueFontSize, Palette.Text);
        PageKit.Text(panel, "MpCaption", -120f, -130f, ValueFontSize, Palette.Text, Rs.String.MP_TEXT);
        var mp = PageKit.Text(panel, "TotalMp", 60f, -130f, ValueFontSize, Palette.Text);
        var playTime = PageKit.Text(panel, "PlayTime", 0f, -180f, ValueFontSize, Palette.Text);

        // Order matters: PlayerInfo takes entry trophyId - 1, so the sprites must be added from
        // trophy 1 upwards.
        var trophies = new List<SpriteView>();
        const float trophyGap = 140f;
        for (var i = 0; i < TrophyCount; i++)
        {
            // Centres the row on the panel: with four trophies x is -210, -70, 70 and 210.
            // Dividing by 2f keeps the half in 1.5; a whole-number division would give 1 and push
            // the row to the right.
            var x = (i - (TrophyCount - 1) / 2f) * trophyGap;
            trophies.Add(UiKit.Child(panel, "Trophy" + (i + 1), x, -330f)
                .AddComponent(new SpriteView { Atlas = IconAtlas.Icon, Width = 120f, Height = 120f }));
        }

        // Added last because the component takes the finished widgets. Its properties have no
        // fallback, so a widget left out here stays null and fails when PlayerInfo first uses it.
        root.AddComponent(new PlayerInfo
        {
            HeadIconSprite = headIcon, FrameSprite = frame, NameLabel = name, MessageLabel = message, TitleLabel = title, UidLabel = uid,
            GrabAmountLabel = grabAmount, GrabKindLabel = grabKind, TotalGoalLabel = coin, TotalMpLabel = mp, TotalPlayTimeLabel = playTime,
            PlayerIconButton = iconButton, PlayerNameButton = nameButton, PlayerMessageButton = messageButton, PlayerTitleButton = titleButton,
            PlayerThemeButton = themeButton, TrophySprites = trophies,
        });
        return root;
    }

    /// <summary>
    /// Differs from the message editor only in its texts and in the component that reads the input.
    /// </summary>
    private static Node BuildChangeName()
    {
        var root = Editor("ChangeName", ProfileText.NAME_EDITOR_TITLE_TEXT, ProfileText.NAME_PLACEHOLDER_TEXT, out var input, out var confirm,
            out var cancel);
        root.AddComponent(new ChangeName { NameInput = input, ConfirmButton = confirm, CancelButton = cancel });
        return root;
    }

    private static Node BuildChangeMessage()
    {
        var root = Editor("ChangeMessage", ProfileText.MESSAGE_EDITOR_TITLE_TEXT, ProfileText.MESSAGE_PLACEHOLDER_TEXT, out var input,
            out var confirm, out var cancel);
        root.AddComponent(new ChangeMessage { MessageInput = input, ConfirmButton = confirm, CancelButton = cancel });
        return root;
    }

    /// <summary>
    /// The common body of both text editors. The caller gets the input and the two buttons back to
    /// give to its own component, since nothing is wired here.
    /// </summary>
    private static Node Editor(string name, uint titleId, uint placeholderId, out TextInput input, out ClickOnceButton confirm,
        out ClickOnceButton cancel)
    {
        var root = UiKit.Popup(name, EditorWidth, EditorHeight, out var panel);
        TitleOf(panel, EditorHeight, titleId);
        input = PageKit.Input(panel, "Input", 20f, EditorWidth - 80f, placeholderId, EditorInputLimit);
        // Half a button plus 20 to either side of the centre leaves a gap of 40 between the two
        // buttons.
        var offset = CoreTemplates.TipButtonWidth / 2f + 20f;
        // 70 above the lower edge: -440 / 2 + 70 = -150.
        var buttonY = -EditorHeight / 2f + 70f;
        cancel = PageKit.Button(panel, "CancelButton", -offset, buttonY, CoreTemplates.TipButtonWidth, CoreTemplates.TipButtonHeight,
            ButtonStyle.Grey, Rs.String.CANCEL_TEXT);
        confirm = PageKit.Button(panel, "ConfirmButton", offset, buttonY, CoreTemplates.TipButtonWidth, CoreTemplates.TipButtonHeight,
            ButtonStyle.Yellow, Rs.String.CONFIRM_TEXT);
        return root;
    }

    /// <summary>
    /// One title per line, over the full list width. Unlike the theme and frame lists it has no
    /// label for an empty list.
    /// </summary>
    private static Node BuildChangeTitle()
    {
        var root = Picker("ChangeTitle", ProfileText.TITLE_PICKER_TEXT, out var panel);
        var grid = ListOf(panel, ListWidth, TitleCellHeight, 1);
        root.AddComponent(new ChangeTitle { Grid = grid });
        return root;
    }

    /// <summary>
    /// Two themes per line; the empty label is handed to the component hidden.
    /// </summary>
    private static Node BuildChangeTheme()
    {
        var root = Picker("ChangeTheme", ProfileText.THEME_PICKER_TEXT, out var panel);
        var grid = ListOf(panel, ThemeCellSize, ThemeCellSize, 2);
        var empty = EmptyOf(panel, ProfileText.NO_THEME_TEXT);
        root.AddComponent(new ChangeTheme { Grid = grid, EmptyLabel = empty });
        return root;
    }

    /// <summary>One window, two tabs: head icons shown first, frames on the second tab.</summary>
    private static Node BuildChangeIcon()
    {
        // The window gets no title, because the tabs take up that strip: they sit at y = 410,
        // where a title would be at 420.
        var root = UiKit.Popup("ChangeIcon", PickerWidth, PickerHeight, out var panel);
        CloseOf(panel, PickerWidth, PickerHeight);
        var iconPage = UiKit.Child(panel, "IconPage");
        var framePage = UiKit.Child(panel, "FramePage");
        // Hiding the page keeps ChangeFrame from starting, which puts off its loading until the
        // tab is opened.
        framePage.SetActive(false);
        // The index must match the page's place in the Pages list below: 0 is the icon page, 1 the
        // frame page.
        Tab(panel, "IconTab", -130f, PickerHeight / 2f - 60f, 0, ProfileText.ICON_TAB_TEXT);
        Tab(panel, "FrameTab", 130f, PickerHeight / 2f - 60f, 1, ProfileText.FRAME_TAB_TEXT);
        root.AddComponent(new FolderPage { Pages = [iconPage, framePage] });

        var icons = ListOf(iconPage, IconCellSize, IconCellSize, 4);
        // Each picker sits on its own page, not on the root, so that it starts with its tab. Both
        // still find the window's ViewTweenController by searching upwards.
        iconPage.AddComponent(new ChangeIcon { Grid = icons });
        var frames = ListOf(framePage, FrameCellWidth, FrameCellHeight, 3);
        var empty = EmptyOf(framePage, ProfileText.NO_FRAME_TEXT);
        framePage.AddComponent(new ChangeFrame { Grid = frames, EmptyLabel = empty });
        return root;
    }

    /// <summary>
    /// The toggle and label go on the background that UiKit.ListCell supplies, while the component
    /// goes on the cell itself.
    /// </summary>
    private static Node BuildTitleCell()
    {
        var cell = UiKit.ListCell("ChangeTitleCell", ListWidth - 10f, TitleCellHeight - 10f);
        var background = cell.FindChild(UiKit.BackgroundName)!;
        var toggle = ToggleOf(background, ListWidth - 10f, TitleCellHeight - 10f, TitleToggleGroup);
        var label = UiKit.Label(background, "Title", ValueFontSize + 2, Palette.Name, TextAlignment.Center);
        cell.AddComponent(new ChangeTitleCell { Toggle = toggle, TitleLabel = label });
        return cell;
    }

    private static Node BuildThemeCell()
    {
        // The grid step less 14, so 256: the gap between two theme cells comes from here.
        const float size = ThemeCellSize - 14f;
        var cell = UiKit.ListCell("ChangeThemeCell", size, size);
        var background = cell.FindChild(UiKit.BackgroundName)!;
        var toggle = ToggleOf(background, size, size, ChoiceToggleGroup);
        var icon = UiKit.Child(background, "Icon", 0f, 24f).AddComponent(new SpriteView { Atlas = IconAtlas.Icon, Width = 170f, Height = 150f });
        var name = UiKit.Label(background, "Name", ValueFontSize, Palette.Name, TextAlignment.Center);
        // Near the lower edge: -256 / 2 + 30 = -98, under the picture, which is raised by 24 to
        // make room.
        name.Node.LocalPosition = new Vector3(0f, -size / 2f + 30f, 0f);
        cell.AddComponent(new ChangeThemeCell { Toggle = toggle, IconSprite = icon, NameLabel = name });
        return cell;
    }

    /// <summary>
    /// Uses a button instead of a toggle: ChangeIcon moves the used mark itself, so an icon can be
    /// replaced by another but not unticked.
    /// </summary>
    private static Node BuildIconCell()
    {
        const float size = IconCellSize - 12f;
        var cell = UiKit.ListCell("ChangeIconCell", size, size);
        var background = cell.FindChild(UiKit.BackgroundName)!;
        var icon = UiKit.Child(background, "Icon").AddComponent(new SpriteView { Atlas = IconAtlas.Icon, Width = size - 16f, Height = size - 16f });
        background.AddComponent(new Collider { Size = new Vector2(size, size) });
        var button = background.AddComponent(new ClickOnceButton { DelayTime = 0.2f });
        button.SetEffectSprite([icon]);
        // Lower right corner, at 44 and -44 for a cell of 124, whereas the toggle cells carry
        // their tick in the upper right.
        var used = Checkmark(background, size / 2f - 18f, -size / 2f + 18f);
        cell.AddComponent(new ChangeIconCell { IconSprite = icon, Button = button, UsedMark = used });
        return cell;
    }

    /// <summary>
    /// A cell of 168 by 208, taller than wide so that the name fits below the frame: -208 / 2 + 26
    /// = -78.
    /// </summary>
    private static Node BuildFrameCell()
    {
        const float width = FrameCellWidth - 12f;
        const float height = FrameCellHeight - 12f;
        var cell = UiKit.ListCell("ChangeFrameCell", width, height);
        var background = cell.FindChild(UiKit.BackgroundName)!;
        var toggle = ToggleOf(background, width, height, ChoiceToggleGroup);
        var frame = UiKit.Child(background, "Frame", 0f, 22f).AddComponent(new SpriteView { Atlas = IconAtlas.Frame, Width = 140f, Height = 140f });
        var name = UiKit.Label(background, "Name", ValueFontSize - 2, Palette.Name, TextAlignment.Center);
        name.Node.LocalPosition = new Vector3(0f, -height / 2f + 26f, 0f);
        cell.AddComponent(new ChangeFrameCell { Toggle = toggle, FrameSprite = frame, NameLabel = name });
        return cell;
    }

    /// <summary>
    /// The shell shared by the title and theme pickers: popup, title and close button. The caller
    /// fills the panel.
    /// </summary>
    private static Node Picker(string name, uint titleId, out Node panel)
    {
        var root = UiKit.Popup(name, PickerWidth, PickerHeight, out panel);
        TitleOf(panel, PickerHeight, titleId);
        CloseOf(panel, PickerWidth, PickerHeight);
        return root;
    }

    /// <summary>A scrolling grid under the window's title; its cells are placed from the grid's upper-left corner.</summary>
    private static Grid ListOf(Node parent, float cellWidth, float cellHeight, int perLine)
    {
        var grid = UiKit.ScrollList<Grid>(parent, "List", ListWidth, ListHeight);
        // Moves the node two levels above the grid, so the list shifts down as a whole and clears
        // the title; moving the grid's own node would shift only the cells.
        grid.Node.Parent!.Parent!.LocalPosition = new Vector3(0f, -40f, 0f);
        grid.CellWidth = cellWidth;
        grid.CellHeight = cellHeight;
        // The leftover width is split evenly below: four icons take 544 of 560, so they start 8
        // from the left, and a full-width title row starts at 0. A row wider than the list would
        // start left of it.
        grid.MaxPerLine = perLine;
        // The cells are centred across the list and kept off its top edge, so no outline is clipped.
        grid.Node.LocalPosition += new Vector3((ListWidth - cellWidth * perLine) / 2f, -ListInset, 0f);
        return grid;
    }

    /// <summary>
    /// Returned hidden, so that nothing claims the list is empty while it is still loading. The
    /// picker switches it on once the result is known.
    /// </summary>
    private static Node EmptyOf(Node parent, uint textId)
    {
        var label = PageKit.Text(parent, "Empty", 0f, 0f, ValueFontSize, Palette.Text, textId);
        label.Node.SetActive(false);
        return label.Node;
    }

    /// <summary>A toggle over the whole cell that may be switched off, with a tick in the corner while it is on.</summary>
    private static Toggle ToggleOf(Node background, float width, float height, int group)
    {
        // As large as the cell, so a tap anywhere on it counts.
        background.AddComponent(new Collider { Size = new Vector2(width, height) });
        var checkmark = Checkmark(background, width / 2f - 20f, height / 2f - 20f);
        // Without OptionCanBeNone the last toggle of the group could not go off, and
        // ToggleChoiceCell would have no empty choice to report.
        return background.AddComponent(new Toggle { Group = group, OptionCanBeNone = true, Checkmark = checkmark });
    }

    /// <summary>
    /// Starts hidden; the toggle or the icon cell that receives the node decides when it shows.
    /// </summary>
    private static Node Checkmark(Node parent, float x, float y)
    {
        var mark = UiKit.Child(parent, "Checkmark", x, y);
        mark.AddComponent(new SpriteView { Atlas = IconAtlas.Icon, SpriteName = CheckmarkSprite, Width = 40f, Height = 40f });
        mark.SetActive(false);
        return mark;
    }

    /// <summary>
    /// The Page component on the button carries the index of the page that this tab stands for.
    /// </summary>
    private static void Tab(Node panel, string name, float x, float y, int index, uint captionId)
    {
        var button = PageKit.Button(panel, name, x, y, 220f, 64f, ButtonStyle.Grey, captionId);
        button.ClickAudioName = "";
        button.Node.AddComponent(new Page { Index = index });
    }

    /// <summary>
    /// 50 below the upper edge whatever the window's height, which is why the height is passed in.
    /// </summary>
    private static void TitleOf(Node panel, float height, uint titleId) =>
        PageKit.Text(panel, "WindowTitle", 0f, height / 2f - 50f, PageKit.TitleFontSize, Palette.Text, titleId);

    private static void CloseOf(Node panel, float width, float height)
    {
        var close = UiKit.Button(panel, "CloseButton", 64f, 64f, ButtonStyle.Close);
        // 44 in from the right and upper edges; half of the 64 wide button is 32, so 12 remain
        // between it and the border.
        close.Node.LocalPosition = new Vector3(width / 2f - 44f, height / 2f - 44f, 0f);
        close.Node.AddComponent<CloseButton>();
    }

    /// <summary>
    /// Keeps the page's small edit buttons the same size and style, so a change here reaches them
    /// together.
    /// </summary>
    private static ClickOnceButton SmallButton(Node panel, string name, float x, float y, uint captionId) =>
        PageKit.Button(panel, name, x, y, SmallButtonWidth, SmallButtonHeight, ButtonStyle.Yellow, captionId);
}
