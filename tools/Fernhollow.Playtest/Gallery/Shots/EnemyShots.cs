/*
 * Pictures the enemies in two ways: as model sheets, where Cast supplies the recipes and a
 * callback sets the pose, and in play, where a yard is furnished and run to a chosen moment. The
 * sheets need no game logic, only a state machine with its parameters set. The yard shots use the
 * real behaviour, so their pictures depend on where the hero stands and on how many seconds are
 * played. The last one shows the path to a hidden coin.
 */
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;
using Fernhollow.Game.Enemies;
using Fernhollow.Game.Player;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class EnemyShots
{
    /// <summary>
    /// A property, so each read makes new critters and no two sheets share one. Cast adds the evil
    /// bear separately, since it is not a Critter, which makes 11 models a sheet.
    /// </summary>
    private static Critter[] Kinds =>
    [
        new TurtleModel(), new RabbitModel(), new HopperModel(), new CrocodileModel(), new PenguinModel(),
        new ReindeerModel(), new SnowMonsterModel(), new FennecModel(), new SandBearModel(), new BeeModel(),
    ];

    [Shot("enemies")]
    private static void Sheets(Studio studio)
    {
        // Null means no state machine is added, so the models stand as they were built.
        studio.Sheet("all", Cast(null));
        studio.Sheet("behind", Cast(null), yaw: 60);
        studio.Sheet("angry", Cast(machine => machine.SetBool(EnemyParams.Active, true)), yaw: 230, seconds: 0.4f);
        studio.Sheet("wind-up", Cast(machine => machine.SetTrigger(EnemyParams.Strike)), yaw: 250, seconds: 0.42f);
        // The same trigger as the sheet before, seen 0.2 seconds later, so the two show successive
        // moments of one strike.
        studio.Sheet("snap", Cast(machine => machine.SetTrigger(EnemyParams.Strike)), yaw: 250, seconds: 0.62f);
        studio.Sheet("dead", Cast(machine => machine.SetBool(EnemyParams.Dead, true)), seconds: 0.7f);
    }

    [Shot("skirmish")]
    private static void Skirmish(Studio studio)
    {
        var game = studio.Start(options => GameRun.InYard(Crowd, options, withView: true));
        game.Play(0.8f);
        game.Press(TouchButton.ButtonType.Attack);
        game.Play(0.5f);
        studio.Save("swing");
        // Brings "pop" to 1.35 seconds after the attack was pressed, against 0.5 for "swing".
        game.Play(0.85f);
        studio.Save("pop");

        static void Crowd(Level yard)
        {
            yard.Rabbit(new(0.8f, 0, 5));
            yard.Turtle(new(-3, 0, 4));
            yard.Penguin(new(5, 0, 6));
            yard.Fennec(new(-7, 0, 7));
            yard.SandBear(new(-3, 0, 8));
            yard.Reindeer(new(3, 0, 10));
            yard.Hopper(new(8, 0, 5));
            yard.Bee(new(-6, 0, 5));
            yard.SnowMonster(new(8, 0, 13));
        }
    }

    [Shot("strike")]
    private static void Strike(Studio studio)
    {
        var game = studio.Start(options => GameRun.InYard(yard => yard.Penguin(new(2.4f, 0, 5)), options, withView: true));
        // The penguin is the only enemy put in this yard, so the first Strike found is taken to be
        // its own.
        var strike = Scene.First<Strike>()!;
        game.Play(1.2f);
        // Puts the hero about 2 units from where the penguin was placed, to provoke the strike, at
        // a height of one player radius.
        game.Hero.Position = new(1.4f, PlayerController.Radius, 3.2f);
        // Waits on the strike's own state and not a fixed time, so the pictures hold if the enemy
        // reacts sooner or later. The limit keeps a strike that never starts from running on for
        // ever.
        game.PlayUntil(() => strike.IsWindingUp, atMost: 5);
        game.Play(0.15f);
        studio.Save("wind-up");
        game.PlayUntil(() => strike.IsArmed, atMost: 1);
        game.Play(0.1f);
        studio.Save("snap");
    }

    [Shot("crocodile")]
    private static void Hunt(Studio studio)
    {
        var game = studio.Start(options => GameRun.InYard(yard => yard.Crocodile(new(9, 0, 35)), options, withView: true));
        game.Hero.Position = new(7, -1, 27);
        game.Play(1.45f);
        studio.Save("hunt", eye: new(12, 1.5f, 25), target: new(7.5f, -2, 29));
    }

    [Shot("finder")]
    private static void Finder(Studio studio)
    {
        var game = studio.Start(options => GameRun.InYard(HiddenCoin, options, withView: true));
        // The search has to include hidden objects, because the one wanted is inactive until it is
        // switched on here.
        Scene.All<NavigationObject>(hiddenToo: true)[0].Owner.Active = true;
        game.Play(2);
        studio.Save("path");

        static void HiddenCoin(Level yard)
        {
            yard.Block(new(1, 0, 5), new(6, 1, 1));
            yard.Coin(new(4, 0, 11));
        }
    }

    /// <summary>Every enemy's model: as it is built, or moving once its parameters are set.</summary>
    private static List<Action<SceneObject>> Cast(Action<StateMachine>? set)
    {
        // Holds functions, not models. The studio calls each with a stand, and only then is the
        // model built and, if asked, set moving.
        return
        [
            .. Kinds.Select<Critter, Action<SceneObject>>(kind => stand => Animate(kind.Build(stand), CritterClips.Chart(kind))),
            stand => Animate(EvilBearModel.Build(stand), EvilBearModel.Chart),
        ];

        void Animate(SceneObject model, StateChart chart)
        {
            // The machine is added first because the callback sets parameters on it; without a
            // callback the model gets no machine at all.
            if (set is not null)
            {
                set(model.Add(new StateMachine(chart)));
            }
        }
    }
}
