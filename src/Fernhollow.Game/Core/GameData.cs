using Fernhollow.Game.Missions;
using FernhollowTeam.Notifications;

namespace Fernhollow.Game.Core;

/// <summary>The player's saved values. Every read goes to the preferences, and every change is saved at once.</summary>
public sealed class GameData : Component
{
    public const int reviveCost = 150;
    public const int wheelCost = 250;
    public const int normalLootbox = 50;
    public const int goldLootbox = 250;

    public const int StartingHealth = 3;
    public const int HealthLimit = 6;

    private const string CoinKey = "coin";
    private const string TicketKey = "Ticket";
    private const string BestCoinKey = "bestCoins";
    private const string TutorialKey = "tutorial";
    private const string BearKey = "bear";
    private const string LevelBearsKey = "Bear_lv";

    private static GameData? _instance;

    /// <summary>Carries the new balance, and comes before it is stored.</summary>
    public event Action<int>? OnCoinChanged;

    /// <summary>Carries the new count, and comes before it is stored.</summary>
    public event Action<int>? OnTicketChanged;

    /// <summary>The first one found serves for the whole run. It needs no scene, so a scene without one gets one too.</summary>
    public static GameData Instance => _instance ??= Scene.First<GameData>() ?? new GameData();

    public int Coin
    {
        get => Preferences.GetInt(CoinKey);
        set
        {
            OnCoinChanged?.Invoke(value);
            Store(CoinKey, value);
        }
    }

    public int Ticket
    {
        get => Preferences.GetInt(TicketKey, 1);
        set
        {
            if (value != Ticket)
            {
                OnTicketChanged?.Invoke(value);
                Store(TicketKey, value);
            }
        }
    }

    /// <summary>The most coins picked up in one run.</summary>
    public int BestCoin
    {
        get => Preferences.GetInt(BestCoinKey);
        set => StoreIfChanged(BestCoinKey, value);
    }

    /// <summary>One of the <see cref="TutorialStage"/> values.</summary>
    public int Tutorial
    {
        get => Preferences.GetInt(TutorialKey);
        set => StoreIfChanged(TutorialKey, value);
    }

    /// <summary>One of <see cref="Languages.Names"/>; anything else that is stored reads as English.</summary>
    public string Lang
    {
        get => StoredLanguage is var name && Languages.IdOf(name) >= 0 ? name : Languages.English;
        set
        {
            if (value != StoredLanguage)
            {
                NotificationLocalizerResources.Instance.SetLanguage(value, saveToPreferences: true);
                Preferences.SetString(PrefKeys.Language, value);
                Preferences.Save();
            }
        }
    }

    /// <summary>Bears freed in all levels together.</summary>
    public int Bear
    {
        get => Preferences.GetInt(BearKey);
        set => StoreIfChanged(BearKey, value);
    }

    public int Bearlevel1
    {
        get => BearsIn(1);
        set => SetBearsIn(1, value);
    }

    public int Bearlevel2
    {
        get => BearsIn(2);
        set => SetBearsIn(2, value);
    }

    public int Bearlevel3
    {
        get => BearsIn(3);
        set => SetBearsIn(3, value);
    }

    public int Bearlevel4
    {
        get => BearsIn(4);
        set => SetBearsIn(4, value);
    }

    /// <summary>Not saved: every launch begins with <see cref="StartingHealth"/>.</summary>
    public int MaxHealth { get; set; } = StartingHealth;

    private static string StoredLanguage => Preferences.GetString(PrefKeys.Language, Languages.English);

    /// <summary>Bears freed in the level of this number, 1 to 4.</summary>
    public int BearsIn(int level) => Preferences.GetInt(LevelBearsKey + level);

    public void SetBearsIn(int level, int count) => StoreIfChanged(LevelBearsKey + level, count);

    /// <summary>Earns or spends. Whoever spends tests the balance first.</summary>
    public void AddCoin(int value)
    {
        if (value < 0)
        {
            MissionReceiver.Instance.MisssionAction(MissionType.BigSpender, -value);
        }

        Coin = int.CreateSaturating((long)Coin + value);
    }

    public void AddTicket(int value) => Ticket = int.CreateSaturating((long)Ticket + value);

    private static void StoreIfChanged(string key, int value)
    {
        if (value != Preferences.GetInt(key))
        {
            Store(key, value);
        }
    }

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
