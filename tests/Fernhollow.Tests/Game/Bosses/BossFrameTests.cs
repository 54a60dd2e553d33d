/*
 * Checks what bosses have in common: what a BossVictory reports when a fight is won, and how the
 * Boss base class gets from its trigger to the start of the fight. The first test compares mission
 * counts before and after two reports of the same win. The second puts a minimal boss, Sparring,
 * into the yard and reads the order of its callbacks from a string.
 */
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Missions;
using Fernhollow.Game.Story;

namespace Fernhollow.Tests.Game.Bosses;

public sealed class BossFrameTests
{
    /// <summary>
    /// The rows sit at the edges of the rules: 59 seconds earns the speed run and 60 does not,
    /// noDmg 1 goes with ParkourMaster and takeDmg 0 with NoDamager. HiveHole has both records and
    /// earns neither of those two, so they also depend on the fight.
    /// </summary>
    [Theory]
    [InlineData("Turtle", 59, 1, 0, "ParkourMaster CompleteMap1 NoDamager SpeedRunLevel1 BossBattle")]
    [InlineData("Yeti", 60, 0, 0, "CompleteMap2 NoDamager BossBattle")]
    [InlineData("Guardian", 10, 0, 1, "CompleteMap3 SpeedRunLevel3 BossBattle")]
    [InlineData("BeeQueen", 10, 1, 0, "ParkourMaster NoDamager BossBattle")]
    [InlineData("HiveHole", 10, 1, 0, "CompleteMapHive SpeedRunLevelHive BossBattle")]
    public void Each_win_reports_what_was_earned_and_the_map_only_the_first_time(string fight, int seconds, int noDmg,
        int takeDmg, string earned)
    {
        using var game = GameRun.InYard();
        game.StartTrackedLevel();
        game.CountMissionSteps();
        // The row names a public static field of BossVictory, so renaming a field there breaks
        // this lookup only at run time.
        var victory = (BossVictory)typeof(BossVictory).GetField(fight)!.GetValue(null)!;
        GameManager.timer = seconds;
        Preferences.SetInt("noDmg", noDmg);
        Preferences.SetInt("takeDmg", takeDmg);
        var (boss, before) = (new SceneObject("Foe"), Enum.GetValues<MissionType>().ToDictionary(kind => kind, game.MissionSteps));

        victory.Report(boss);
        victory.Report(boss);

        foreach (var (kind, steps) in before)
        {
            // Two reports count twice for what was earned, but once for a map, which the boss_Foe
            // preference marks as done. Kinds that are not listed must not move at all.
            int expected = !earned.Split(' ').Contains($"{kind}") ? 0 : $"{kind}".StartsWith("CompleteMap") ? 1 : 2;
            Assert.Equal((kind, expected), (kind, game.MissionSteps(kind) - steps));
        }

        Assert.Equal(earned.Contains("CompleteMap"), Preferences.GetInt("boss_Foe") == 1);
        Assert.Equal(2, game.LogRecords("level_win").Count);
        Assert.Equal(fight is "Turtle" or "BeeQueen" ? "100" : "0", game.AttributionEvents("af_level_achieved")[0]["af_hp_remaining"]);
    }

    [Fact]
    public void A_fight_begins_once_when_its_start_shots_end_with_a_clean_record()
    {
        var boss = new Sparring { startCinematics = [Cinematic.View(Vector3.One, default, seconds: 2)] };
        using var game = GameRun.InYard(yard =>
        {
            var owner = yard.Place("Foe", new(0, 0, 5))
                .With(new RigidBody { IsKinematic = true }, new SphereShape(2) { IsTrigger = true }, boss);
            owner.AddChild("Model").Add(new StateMachine(new StateChart().State(new Clip("idle", 1))));
            owner.AddChild("Enable Trigger").Add(new SphereShape(3) { IsTrigger = true });
        });
        // A leftover hit is recorded beforehand so that the reset at the start of the fight can be
        // seen.
        Preferences.SetInt("takeDmg", 1);

        game.HoldStick(Vector2.UnitY);
        game.Play(1.5f);
        // After 1.5 seconds the 2-second start shot is still running, so the arena has been
        // entered but the fight has not begun.
        Assert.Equal((true, false, "enter "), (game.Hero.inBossFight, game.IsShown("Foe/Enable Trigger"), boss.Steps));

        game.Pilot.Ready().WalkTo(boss.Position);
        Assert.Equal(("enter begin ", 0), (boss.Steps, Preferences.GetInt("takeDmg")));
    }

    private sealed class Sparring : Boss
    {
        /// <summary>
        /// Collects the callbacks in order; a repeated or early one would show up in the text.
        /// </summary>
        public string Steps { get; private set; } = "";

        protected override void EnterArena() => Steps += "enter ";

        protected override void BeginFight() => Steps += "begin ";
    }
}
