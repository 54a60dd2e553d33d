/*
 * Checks how reports of play turn into mission progress, without any screen. The tests replace the
 * receiver's tables with rows of one kind, send it actions and read the counter in the
 * preferences. Rows of the same kind share that counter, so what one row shows depends on the
 * reports that the others let through.
 */
using Fernhollow.Game.Missions;

namespace Fernhollow.Tests.Game.Missions;

public sealed class MissionReceiverTests
{
    private const MissionType Kind = MissionType.MonsterHunter;

    /// <summary>
    /// A report of 0 adds one step for each row of the kind: with a daily and a weekly row the
    /// counter goes 2, 4, 6 and so passes the daily target of 5. Another value replaces the
    /// counter, so 50 and 50 leave 50. Once the targets are reached nothing more is taken: 10 after
    /// 300 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 0, new[] { 0, 0, 0, 0 }, 3, true)]
    [InlineData(5, 20, new[] { 0, 0, 0 }, 6, true)]
    [InlineData(250, 0, new[] { 300, 10 }, 300, true)]
    [InlineData(250, 0, new[] { 50, 50 }, 50, false)]
    public void Reports_step_or_replace_the_shared_counter_until_the_target_is_reached_or_passed(
        int dailyTarget, int weeklyTarget, int[] reports, int progress, bool complete)
    {
        using var game = GameRun.InBareScene();
        var daily = Row(dailyTarget);
        MissionReceiver.Instance.data = new() { dailyTask = [daily], weeklyTask = weeklyTarget > 0 ? [Row(weeklyTarget)] : [] };

        Array.ForEach(reports, value => MissionReceiver.Instance.MisssionAction(Kind, value));

        Assert.Equal((progress, complete), (Preferences.GetInt("MonsterHunter"), daily.IsCompleted()));
    }

    [Fact]
    public void An_achievement_advances_only_through_its_own_table_and_pays_when_claimed()
    {
        using var game = GameRun.InBareScene();
        var (receiver, row) = (MissionReceiver.Instance, Row(1));
        row.reward = new(RewardType.Ticket, 2);

        (receiver.data, receiver.achiveData) = (new() { dailyTask = [row] }, null);
        // The row is in the mission table but there is no achievement table, so this report must
        // have no effect.
        receiver.AchiveAction(Kind, 0);
        Assert.False(row.IsCompleted());

        receiver.achiveData = receiver.data;
        receiver.AchiveAction(Kind, 0);
        row.ClaimReward();
        // The three tickets are the one a new player has plus the reward of two.
        Assert.Equal((true, 1, 3), (row.IsCompleted(), Preferences.GetInt("claim_MonsterHunter"), GameData.Instance.Ticket));

        // A reset has to clear the claim along with the progress, or the row could not be claimed
        // again.
        row.ResetData();
        Assert.Equal((0, false), (row.GetProgress(), row.HasClaim()));
    }

    private static TaskInfo Row(int target) => new() { missionType = Kind, completeNum = target };
}
