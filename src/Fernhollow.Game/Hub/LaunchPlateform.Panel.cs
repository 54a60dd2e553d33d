/*
 * Fills and drives the level panel that the hub's platforms share. EnablePopup opens it and puts
 * the selection back to this platform's own level; ShowInfo then copies the selection, held in
 * levelName, ID and img, into the picture, title, progress and bear table, and binds the buttons
 * to this platform. StartPlateform later launches to whatever levelName holds by then.
 */
namespace Fernhollow.Game.Hub;

public sealed partial class LaunchPlateform
{
    public const string SelectionMarker = "select";

    /// <summary>The selected level's picture; at first the platform's own.</summary>
    public Art? img;

    /// <summary>The levels' pictures, in the order of the level list.</summary>
    public Art[] arrImg = [];

    public SceneObject? startLevelRoot;
    public SceneObject? mapPanel;
    public SceneObject? bearInfoContent;
    public SceneObject? playerUI;
    public Picture? previewImage;
    public Label? titleText;
    public Slider? processSlider;
    public Label? processText;
    public Button? goButton;
    public Button? cancelButton;
    public Button? intro_btn;
    public SceneObject? selectLv1, selectLv2, selectLv3, selectHive;
    public Template? bearRowTemplate;
    public int bearRowCount = 8;

    /// <summary>
    /// One entry per visible row, rebuilt only when the wanted count changes; the index is the
    /// bear's number in names, times and records.
    /// </summary>
    private readonly List<BearRowUI> _bearRows = new(16);
    private SceneObject? _selected;
    /// <summary>
    /// The platform's own level, picture and number, taken in Created, since a choice from the list
    /// overwrites levelName, img and ID.
    /// </summary>
    private string _initialLevelName = "";
    private Art? _initialSprite;
    private int initialID;

    /// <summary>The platform that opened the level panel last. All share one panel, and its level list speaks to this one.</summary>
    public static LaunchPlateform? InUse { get; private set; }

    public void EnablePopup()
    {
        ResolveReferencesIfNeeded();
        // The flag is static, so a launch from one platform also keeps the others from opening the
        // panel.
        if (animateActive)
        {
            return;
        }

        startLevelRoot?.Active = true;
        PlacePlayer();
        (levelName, img, ID) = (_initialLevelName, _initialSprite, initialID);
        // The marker lit by the platform used before must go out while InUse still points to that
        // platform.
        InUse?._selected?.Active = false;
        (InUse, _selected) = (this, null);
        ShowInfo(-1);
    }

    /// <summary>Fills the panel for an entry of the level list, or with -1 for the level that is selected already.</summary>
    public void ShowInfo(int t)
    {
        ResolveReferencesIfNeeded();
        ApplySelectionIndex(t);
        UpdateBearRows();

        var level = LevelInfo.Of(levelName);
        int freed = level?.FreedBears ?? 0;
        // A scene outside the list, such as level_4, has index -1 and so no marker; ActiveSelected
        // then does nothing.
        ActiveSelected(new[] { selectLv1, selectLv2, selectLv3, selectHive }.ElementAtOrDefault(LevelInfo.IndexOf(levelName)));
        previewImage?.Art = img;
        titleText?.Text = LanguageManager.GetText(level?.Title ?? "Level");
        processSlider?.Value = freed;
        processText?.Text = $"{freed}/{bearRowCount}";
        BindButtons();
        playerUI?.Active = false;
    }

    /// <summary>
    /// Indexes outside 0 to 3 leave the selection as it is, which is how -1 works. For 3 the number
    /// becomes 4; where arrImg has no picture for the entry, the previous one stays.
    /// </summary>
    public void ApplySelectionIndex(int t)
    {
        if (LevelInfo.All.ElementAtOrDefault(t) is { } level)
        {
            (levelName, ID) = (level.Scene, level.Number);
            img = arrImg.ElementAtOrDefault(t) ?? img;
        }
    }

    public void ActiveSelected(SceneObject? p)
    {
        if (p is not null)
        {
            Marker.Move(ref _selected, p);
        }
    }

    public void UpdateBearRows()
    {
        CacheBearRowsIfNeeded();
        foreach (var (bear, row) in _bearRows.Index())
        {
            // Whether a bear is free is recorded by bear and level, its best time by bear alone.
            bool freed = Preferences.GetInt(PrefKeys.BearFreed(bear, ID)) == 1;
            row.Set(
                freed ? HubManager.bearNames.ElementAtOrDefault(bear) ?? "Bear" : "???",
                GameManager.SecondToTime(Preferences.GetInt(PrefKeys.BestTime(bear))),
                GameManager.SecondToTime(HubManager.goldTimes.ElementAtOrDefault(bear)));
        }
    }

    /// <summary>
    /// Children are spawned up to the count and reused afterwards: with 8 wanted and 3 present, 5
    /// are added. Surplus children are hidden, not destroyed.
    /// </summary>
    public void CacheBearRowsIfNeeded()
    {
        if (bearInfoContent is not { } table)
        {
            return;
        }

        int count = Math.Clamp(bearRowCount, 0, HubManager.bearNames.Length);
        while (table.Children.Count < count && bearRowTemplate is not null)
        {
            bearRowTemplate.Spawn(parent: table);
        }

        if (table.Children.Count < count)
        {
            Log.Warning("[LaunchPlateform] The bear row template is missing.");
            return;
        }

        foreach (var (index, row) in table.Children.Index())
        {
            row.Active = index < count;
        }

        if (_bearRows.Count != count)
        {
            _bearRows.Clear();
            _bearRows.AddRange(table.Children.Take(count).Select(row => new BearRowUI(row)));
        }
    }

    public void BindButtons()
    {
        // Assigned, not added, so the platform that filled the panel last replaces the handlers of
        // the one before.
        goButton?.Clicked = StartPlateform;
        intro_btn?.Clicked = ShowIntro;
        cancelButton?.Clicked = () =>
        {
            playerUI?.Active = true;
            startLevelRoot?.Active = false;
        };
    }

    public void ShowListMap() => mapPanel?.Active = !mapPanel.Active;

    public void ShowIntro() => CinematicIntro.Instance?.ShowIntro(levelName);

    /// <summary>
    /// Fills only references that are still null, so a missing object is looked for again at the
    /// next call.
    /// </summary>
    private void ResolvePanel()
    {
        startLevelRoot ??= Scene.Find(Paths.StartLevel);
        mapPanel ??= Scene.Find(Paths.LevelList);
        bearInfoContent ??= Scene.Find(Paths.BearTable);
        playerUI ??= Scene.Find(Paths.PlayerUI);
        previewImage ??= Scene.Find(Paths.LevelPicture)?.Get<Picture>();
        titleText ??= Scene.Find(Paths.LevelTitle)?.Get<Label>();
        processSlider ??= Scene.Find(Paths.LevelProgress)?.Get<Slider>();
        processText ??= Scene.Find(Paths.LevelProgressText)?.Get<Label>();
        goButton ??= Scene.Find(Paths.LevelGo)?.Get<Button>();
        cancelButton ??= Scene.Find(Paths.LevelCancel)?.Get<Button>();
        intro_btn ??= Scene.Find(Paths.LevelPreview)?.Get<Button>();
        // Found through mapPanel, so these must follow its lookup; MarkerOf(0) searches for
        // "lv1/select".
        selectLv1 ??= MarkerOf(0);
        selectLv2 ??= MarkerOf(1);
        selectLv3 ??= MarkerOf(2);
        selectHive ??= MarkerOf(3);

        SceneObject? MarkerOf(int entry) => mapPanel?.Find($"{LevelInfo.All[entry].ListEntry}/{SelectionMarker}");
    }

    /// <summary>The three labels of a row of the bear table.</summary>
    public sealed class BearRowUI(SceneObject row)
    {
        private readonly Label? name = LabelOf(row, 0);
        private readonly Label? best = LabelOf(row, 1);
        private readonly Label? gold = LabelOf(row, 2);

        public void Set(string name, string best, string gold)
        {
            this.name?.Text = name;
            this.best?.Text = best;
            this.gold?.Text = gold;
        }

        private static Label? LabelOf(SceneObject row, int child) => row.Children.ElementAtOrDefault(child)?.Get<Label>();
    }
}
