using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Missions;

namespace Fernhollow.Playtest.Routes;

/// <summary>The ways through the calendar and the missions board.</summary>
public static class RewardRoutes
{
    public static void OpenCalendar(this GameRun game) => game.TapAndWait(HubButtons.PathOf(HubButton.Calendar));

    public static void OpenMissions(this GameRun game) => game.TapAndWait(HubButtons.PathOf(HubButton.Missions));

    /// <summary>In the open calendar: claims a day, counted from 0, and collects its reward.</summary>
    public static void ClaimDay(this GameRun game, int day)
    {
        game.TapAndWait(CalendarScreen.ClaimButton(day));
        game.TapAndWait(CalendarScreen.Collect);
    }

    /// <summary>On the open board: turns to a list and claims a row, whose reward is then on show.</summary>
    public static void ClaimMission(this GameRun game, TypeTask list, MissionType kind)
    {
        game.TapAndWait(MissionsScreen.Tab(list));
        game.TapAndWait(MissionsScreen.Row(list, kind) + "/Claim");
    }
}
