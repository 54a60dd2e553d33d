/*
 * Checks the moves of the playable Pemmi where she takes the hero's place at the controls. AsPemmi
 * builds her in a yard and switches the hero off, and the tests then use the same pilot, stick and
 * buttons as for the hero.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Game.Player;

namespace Fernhollow.Tests.Game.Player;

public sealed class PemmiTests
{
    [Fact]
    public void Pemmi_runs_backwards_facing_breaks_things_with_a_swing_and_falls_off_edges()
    {
        using var game = AsPemmi(out var pemmi);
        var pot = HeroRun.Volume("Pot", new(6, 0.5f, 6), Vector3.One, Tags.Destructible);
        game.Pilot.WalkTo(new(6, 0, 8));
        Assert.True(pot.Active);

        game.Pilot.WalkTo(new(6, 0, 12)).Attack(pot);
        Assert.False(pot.Active);
        Assert.True(pemmi.canAttack);

        game.Push(1, 0, seconds: 0.5f);
        Assert.Equal(180, pemmi.dir.AngleTo(pemmi.Owner.Forward), 1f);
        // Push still holds the stick, so she runs on until the ground ends.
        game.Play(4);
        Assert.True(pemmi.Position.Y < -2);
    }

    [Fact]
    public void A_knock_back_wears_off_in_a_second()
    {
        using var game = AsPemmi(out var pemmi);
        pemmi.TakeDamage(new SceneObject("Hitter") { Position = new(0, 0, 10) });
        Assert.Equal(1, game.PlayUntil(() => pemmi.dashDirection == Vector3.Zero), 0.06f);
        // She starts at 5 and is thrown away from the hitter at 10. A push that fades evenly from
        // 9 to 0 in one second covers 4.5.
        Assert.Equal(5 - 4.5f, pemmi.Position.Z, 0.3f);
        Assert.Equal(2, pemmi.health);
    }

    [Fact]
    public void A_press_during_a_swing_is_lost_and_the_next_one_is_taken()
    {
        using var game = AsPemmi(out var pemmi);
        game.Press(TouchButton.ButtonType.Attack);
        Assert.Equal(0.2f, game.PlayUntil(() => pemmi.attackTrigger.Active), 0.06f);

        game.Press(TouchButton.ButtonType.Attack);
        Assert.Equal(0.3f, game.PlayUntil(() => !pemmi.attackTrigger.Active), 0.03f);
        game.Play(0.1f);
        Assert.False(pemmi.isAttacking);

        game.Press(TouchButton.ButtonType.Attack);
        game.PlayUntil(() => pemmi.isAttacking, atMost: 0.1f);
    }

    private static GameRun AsPemmi(out PemmiController pemmi)
    {
        var game = GameRun.InYard(_ => PlayablePemmi.Build(new(0, 0, 5)));
        // The touch flags are static, so an active hero would take the presses meant for Pemmi.
        game.Hero.Owner.Active = false;
        pemmi = Scene.First<PemmiController>()!;
        return game;
    }
}
