/*
 * Registers the daily calendar, the missions and the achievements as three assets. The task lists
 * start as arrays of Row calls, then Rows stamps them with their TypeTask and Table packs them
 * into a TaskConfig. Missions and achievements share that config type, so the achievements travel
 * in its daily list. Targets and titles are written separately, so a number that appears in both
 * has to be changed in both.
 */
using Fernhollow.Game.Economy;
using Fernhollow.Game.Missions;
using static Fernhollow.Game.Missions.MissionType;

namespace Fernhollow.Content.Tables;

/// <summary>
/// What the calendar, the missions and the achievements pay. A first evening earns about 1,500 coins here, which is a few boxes
/// and spins. Rows of one kind share their progress, so no kind is used twice. An English title is the key of its translations.
/// </summary>
public static class RewardTables
{
    public static void Provide()
    {
        Assets.Provide(DailyConfig.AssetPath, Calendar);
        Assets.Provide(TaskConfig.MissionsAsset, () => Table(Rows(TypeTask.DAILY, Daily()), Rows(TypeTask.WEEKLY, Weekly())));
        // The achievements take the daily slot and leave the weekly one empty; their TypeTask is
        // what tells them from daily missions.
        Assets.Provide(TaskConfig.AchievementsAsset, () => Table(Rows(TypeTask.ACHIEVEMENT, Achievements()), []));
    }

    /// <summary>
    /// Entries stand in calendar order. The five coin days add up to 1,300 coins over a full week.
    /// </summary>
    private static DailyConfig Calendar() => new()
    {
        daily =
        [
            new("day_1", TypeReward.Coin, 150),
            new("day_2", TypeReward.Coin, 200),
            new("day_3", TypeReward.ClothesRare, 100),
            new("day_4", TypeReward.Coin, 250),
            new("day_5", TypeReward.Coin, 300),
            new("day_6", TypeReward.Coin, 400),
            new("day_7", TypeReward.ClothesLegend, 500),
        ],
    };

    /// <summary>
    /// A full day pays 300 coins and 1 ticket.
    /// </summary>
    private static TaskInfo[] Daily() =>
    [
        Row(Rescuer, 2, "Free 2 bears", Icon.Bear, Coins(150)),
        Row(MonsterHunter, 10, "Defeat 10 enemies", Icon.Paw, Coins(100)),
        Row(Athlete, 5, "Bounce on jump pads 5 times", Icon.Jump, Coins(50)),
        Row(Warrior, 1, "Beat a puzzle or a mini-game", Icon.Key, Tickets(1)),
    ];

    /// <summary>
    /// A full week pays 1,000 coins and 5 tickets. The target is not always the number in the
    /// title: RichMan completes at 1, and its 100 coins appear here in the title alone, while
    /// BigSpender has 250 in both places.
    /// </summary>
    private static TaskInfo[] Weekly() =>
    [
        Row(EnduringWarrior, 3, "Play on 3 different days", Icon.Calendar, Tickets(3)),
        Row(RichMan, 1, "Pick up 100 coins in one run", Icon.Coins, Coins(250)),
        Row(BossBattle, 3, "Win 3 boss fights", Icon.Skull, Coins(400)),
        Row(BigSpender, 250, "Spend 250 coins in one payment", Icon.Shop, Tickets(2)),
        Row(ParkourMaster, 1, "Reach and beat a boss without a scratch", Icon.Heart, Coins(350)),
    ];

    /// <summary>
    /// These all complete at a count of 1, so the one-minute limit of the speed runs is stated here
    /// only as title text. Together they pay 3,600 coins and 3 tickets.
    /// </summary>
    private static TaskInfo[] Achievements() =>
    [
        Row(CompleteMap1, 1, "Beat the boss of Bramble Cove", Icon.Trophy, Coins(300)),
        Row(CompleteMap2, 1, "Beat the boss of Frostwhistle Peak", Icon.Trophy, Coins(400)),
        Row(CompleteMap3, 1, "Beat the boss of Sunspire Dunes", Icon.Trophy, Coins(500)),
        Row(CompleteMapHive, 1, "Win the last fight in Amber Hollow", Icon.Trophy, Coins(1000)),
        Row(NoDamager, 1, "Win a boss fight without being hit", Icon.Shield, Tickets(3)),
        Row(SpeedRunLevel1, 1, "Bramble Cove: boss beaten under 01:00", Icon.Clock, Coins(250)),
        Row(SpeedRunLevel2, 1, "Frostwhistle Peak: boss beaten under 01:00", Icon.Clock, Coins(300)),
        Row(SpeedRunLevel3, 1, "Sunspire Dunes: boss beaten under 01:00", Icon.Clock, Coins(350)),
        Row(SpeedRunLevelHive, 1, "Amber Hollow: finale won under 01:00", Icon.Clock, Coins(500)),
    ];

    private static TaskConfig Table(List<TaskInfo> first, List<TaskInfo> second) =>
        new() { dailyTask = first, weeklyTask = second, coin = Icon.Coins.Art, ticket = Icon.Ticket.Art };

    /// <summary>
    /// Row leaves the type unset, so a list must pass through here before it goes into a config.
    /// The type is written onto the rows themselves, which are then copied into the list that
    /// TaskConfig holds.
    /// </summary>
    private static List<TaskInfo> Rows(TypeTask type, TaskInfo[] rows)
    {
        Array.ForEach(rows, row => row.type = type);
        return [.. rows];
    }

    private static TaskInfo Row(MissionType kind, int target, string title, Icon icon, MissionReward reward) =>
        new() { missionType = kind, completeNum = target, title = title, icon = icon.Art, reward = reward };

    private static MissionReward Coins(int amount) => new(RewardType.Coin, amount);

    private static MissionReward Tickets(int amount) => new(RewardType.Ticket, amount);
}
