using Fernhollow.Game.Cosmetics;

namespace Fernhollow.Game.Economy;

/// <summary>The hub's login calendar. Only today's reward can be claimed, and the cycle starts again after its last day.</summary>
public sealed partial class DailyRewardManager : Component
{
    // Relative to a day's object.
    public const string AmountRow = "Reward";
    public const string AmountText = "txt_reward";
    public const string AmountLabel = AmountRow + "/" + AmountText;
    public const string ClaimButton = "BtnClaim";

    private const string KEY_DAY_LOGIN = "DayLogin";
    private const string KEY_DAY_CLAIM_PREFIX = "DayClaim_";
    private const string KEY_TIME_DAILY = "TimeDaily";
    private const string KEY_PLAYTIME = PrefKeys.HasPlayed;
    private const string LOCALIZED_CLAIM = "claim_item";
    private const string LOCALIZED_CLAIMED = "claimed_item";
    private const string LOCALIZED_COIN = "ui_coins";

    private static DailyRewardManager? instance;

    public DailyConfig? dailyConfig = Assets.Load<DailyConfig>(DailyConfig.AssetPath);
    public CosmeticDataSO? cosmeticConfig = Assets.Load<CosmeticDataSO>(CosmeticDataSO.Asset);
    public List<SceneObject?> Days = [];
    public Art? active_btn, disative_btn;
    public Label? title;
    public SceneObject? canvasDaily, poup, endPoint;

    /// <summary>The red dot of an unclaimed reward.</summary>
    public SceneObject? node;

    public static DailyRewardManager? Instance => instance.IsAlive() ? instance : instance = Scene.First<DailyRewardManager>();

    /// <summary>Today's place in the calendar, from 0.</summary>
    public int isDay
    {
        get => Preferences.GetInt(KEY_DAY_LOGIN);
        set => Store(KEY_DAY_LOGIN, value);
    }

    /// <summary>The UTC day of the year on which this cycle began; 0 before the first.</summary>
    public int TimeDailyData
    {
        get => Preferences.GetInt(KEY_TIME_DAILY);
        set => Store(KEY_TIME_DAILY, value);
    }

    public static void SafeSetActive(SceneObject? obj, bool active) => obj?.Active = active;

    public static string L(string key) => LanguageManager.GetText(key);

    public int GetClaim(int i) => Preferences.GetInt(KEY_DAY_CLAIM_PREFIX + i);

    public void SetClaim(int i, int val) => Store(KEY_DAY_CLAIM_PREFIX + i, val);

    public int GetMaxDays() => Math.Min(dailyConfig?.daily.Count ?? 0, Days.Count);

    /// <summary>Finds today's place, and opens the calendar on an unclaimed reward once a level has been played.</summary>
    public void CheckInDaily()
    {
        int length = GetMaxDays(), today = Time.UtcNow.DayOfYear;
        if (length < 1 || cosmeticConfig is null)
        {
            return;
        }

        if (TimeDailyData == 0)
        {
            TimeDailyData = today;
        }

        if (Math.Abs(TimeDailyData - today) >= length)
        {
            // Cleared first, so that a crash cannot leave the new cycle with the old claims.
            ResetDay(length);
            TimeDailyData = today;
        }

        isDay = Math.Abs(TimeDailyData - today);
        bool unclaimed = GetClaim(isDay) != 1;
        SafeSetActive(canvasDaily, unclaimed && Preferences.GetInt(KEY_PLAYTIME) == 1);
        SafeSetActive(node, unclaimed);

        // Also while it stays closed: opened by hand, it must not offer the day that was current at the last visit.
        Init();
    }

    public void ResetDay(int maxDays)
    {
        isDay = 0;
        for (int day = 0; day < maxDays; day++)
        {
            SetClaim(day, 0);
        }
    }

    /// <summary>Fills in every day's labels and button.</summary>
    public void Init()
    {
        int length = GetMaxDays();
        if (length <= 0)
        {
            return;
        }

        LocalisedText.Show(title, "title_daily");
        isDay = Math.Clamp(isDay, 0, length - 1);
        for (int day = 0; day < length; day++)
        {
            if (Days[day] is { } card)
            {
                ShowDay(card, day, dailyConfig!.daily[day]);
            }
        }
    }

    protected override void Created()
    {
        if (instance.IsAlive() && instance != this)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        if (cosmeticConfig is null || GetMaxDays() <= 0)
        {
            SafeSetActive(poup, false);
            return;
        }

        Init();
    }

    private static void Store(string key, int value)
    {
        if (value != Preferences.GetInt(key))
        {
            Preferences.SetInt(key, value);
            Preferences.Save();
        }
    }

    private static Label? FirstLabelOf(SceneObject parent) => parent.Children is [var first, ..] ? first.Get<Label>() : null;

    private void ShowDay(SceneObject card, int day, DailyConfigure row)
    {
        LocalisedText.Show(FirstLabelOf(card), row.Name_key);
        card.Find(AmountLabel)?.Get<Label>()?.Text = $"x{row.Quanity}";
        if (card.Find(ClaimButton) is not { } control || control.Get<Button>() is not { } button || control.Get<Picture>() is not { } face)
        {
            return;
        }

        bool wasClaimed = GetClaim(day) == 1;
        var caption = FirstLabelOf(control);
        control.Active = true;
        face.Art = day == isDay || day < isDay && wasClaimed ? active_btn : disative_btn;
        button.Interactable = day == isDay && !wasClaimed;
        button.Clicked = button.Interactable ? Claim : null;
        LocalisedText.Show(caption, wasClaimed ? LOCALIZED_CLAIMED : LOCALIZED_CLAIM);

        void Claim()
        {
            ClaimReward(row.reward, row.Quanity, day, button);
            LocalisedText.Show(caption, LOCALIZED_CLAIMED);
        }
    }
}
