using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Missions;

namespace Fernhollow.Playtest.Routes;

/// <summary>Every look of the calendar and the missions board, for the gallery and for checks of their texts.</summary>
public static class RewardTour
{
    /// <summary>The calendar's third day, with the first claimed and the second missed, and missions in every state.</summary>
    public static void Arrange()
    {
        GameData.Instance.Tutorial = TutorialStage.Done;
        (string Key, int Value)[] records =
        [
            ("TimeDaily", Time.UtcNow.DayOfYear - 2), ("DayClaim_0", 1), ("Rescuer", 2), ("MonsterHunter", 6), ("Athlete", 5),
            ("claim_Athlete", 1), ("BigSpender", 250), ("BossBattle", 1), ("CompleteMap1", 1), ("claim_CompleteMap1", 1), ("NoDamager", 1),
        ];
        Array.ForEach(records, record => Preferences.SetInt(record.Key, record.Value));
    }

    /// <summary>Names each look as it is reached.</summary>
    public static IEnumerable<string> Stops(GameRun game)
    {
        game.Play(1.5f);
        yield return "hud";
        game.OpenCalendar();
        yield return "calendar";
        game.TapAndWait(CalendarScreen.ClaimButton(2));
        game.Play(0.3f);
        yield return "calendar-hat";
        game.TapAndWait(CalendarScreen.Collect);
        yield return "calendar-claimed";
        game.TapAndWait(CalendarScreen.Close);

        game.OpenMissions();
        foreach (var list in Enum.GetValues<TypeTask>())
        {
            game.TapAndWait(MissionsScreen.Tab(list));
            yield return list.ToString().ToLowerInvariant();
        }

        game.Drag(App.ScreenSize * new Vector2(0.4f, 0.25f), App.ScreenSize * new Vector2(0.4f, 0.95f));
        game.Play(1);
        yield return "achievement-end";
        game.ClaimMission(TypeTask.WEEKLY, MissionType.BigSpender);
        yield return "mission-reward";
    }
}
