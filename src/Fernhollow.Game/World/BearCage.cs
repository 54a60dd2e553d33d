using Fernhollow.Game.Analytics;
using Fernhollow.Game.Hub;
using Fernhollow.Game.Missions;
using Fernhollow.Game.Player;
using Fernhollow.Game.Story;
using Fernhollow.Game.UI;

namespace Fernhollow.Game.World;

/// <summary>
/// A level's goal: a swing frees its bear, given that bear's key or enough coins. Child 0 is the bear and child 1 the cage.
/// </summary>
public sealed class BearCage : Component
{
    public const int CoinsToOpen = 125;
    public const string OpenTrigger = "open";

    // Within the end panel: its title bar, whose label names the bear, and its row of buttons.
    public const string ResultTitle = "Bear Text";
    public const string FreedLine = ResultTitle + "/" + Paths.Names.Text;
    public const string ResultButtons = "Buttons";

    /// <summary>
    /// Whatever touches the cage brings up its hint, which is only of use to a hero who is there: not to one in the water
    /// below as a coin flies through the cage on its way to the magnet.
    /// </summary>
    private const float HintReach = 4;

    /// <summary>1 to 3, or 4 for the hive.</summary>
    public byte Level;

    public byte bearID;

    /// <summary>Opens to a key; otherwise to coins.</summary>
    public bool key = true;

    /// <summary>How the bars look when the bear was freed in an earlier run.</summary>
    public Material transparentCage = null!;

    private SceneObject? UI;

    /// <summary>The bear has been freed in this run.</summary>
    public bool IsOpen { get; private set; }

    private bool WasEverFreed => Preferences.GetInt(PrefKeys.BearFreed(bearID, Level)) == 1;
    private SceneObject Bear => Owner.Children[0];
    private SceneObject Cage => Owner.Children[1];

    public void EndGame() => SceneLoader.Load(SceneNames.Hub);

    /// <summary>Closes the panel and plays on, with the clock running again for the next bear.</summary>
    public void TurnOff()
    {
        UI?.Active = false;
        HideBear();
        GameManager.instance.ResumeTimer();
    }

    public void HideBear() => Owner.Active = false;

    protected override void Created()
    {
        if (WasEverFreed)
        {
            Bear.Active = false;
            Cage.Children[0].Require<MeshView>().Material = transparentCage;
            Cage.Children[1].Require<MeshView>().Material = transparentCage;
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        // What has no body was built inside the trigger, and has not come to the cage.
        if (IsOpen || other.Body is null)
        {
            return;
        }

        var player = Scene.At(Paths.Player).Require<PlayerController>();
        bool hasThisKey = player.gotKey && player.IDKey == bearID;
        bool hasCoins = GameManager.coinCount >= CoinsToOpen;
        if (other.IsHeroAttack && !CinematicManager.instance.isRunning && (key ? hasThisKey : hasCoins))
        {
            Free();
        }
        else if ((!hasThisKey || !hasCoins) && Vector3.Distance(player.Position, Position) < HintReach)
        {
            PemmiTooltip.Instance.ShowTooltip(!player.gotKey ? "tip_bear_key" : !hasThisKey ? "tip_bear_wrong" : "tip_bear_coin");
        }
    }

    private void Free()
    {
        IsOpen = true;
        GameManager.instance.StopTimer();
        if (!WasEverFreed)
        {
            Preferences.SetInt(PrefKeys.BearFreed(bearID, Level), 1);
            GameData.Instance.Bear++;
            GameData.Instance.SetBearsIn(Level, GameData.Instance.BearsIn(Level) + 1);
        }

        var burst = Cage.Require<ClipPlayer>();
        burst.Enabled = true;
        burst.Play();
        Bear.Require<StateMachine>().SetTrigger(OpenTrigger);

        string name = HubManager.bearNames[bearID];
        ShowResults(UI = Scene.At(Paths.EndGame), name);
        MissionReceiver.Instance.MisssionAction(MissionType.Rescuer, 0);
        FirebaseManager.Instance?.LogEvent("bear_freed", new() { ["bear_name"] = name, ["level"] = Level });
    }

    private void ShowResults(SceneObject panel, string name)
    {
        // The timer reads -1 until the hero first moves.
        int time = Math.Max(0, GameManager.timer), gold = HubManager.goldTimes[bearID];
        string lead = (time < gold ? "-" : "+") + GameManager.SecondToTime(Math.Abs(time - gold));
        panel.Active = true;
        Write(panel.At(FreedLine), LanguageManager.Format("You freed {0} !", name));
        Write(panel.Children[1], LanguageManager.Format("Time : {0}", GameManager.SecondToTime(time)), RecordBestTime(time));
        Write(panel.Children[2], LanguageManager.Format("Gold Time : {0} ({1})", GameManager.SecondToTime(gold), lead));
        Write(panel.Children[3], LanguageManager.Format("Coin collected : {0}", GameManager.coinCount), GameManager.RecordBestCoins());

        var buttons = panel.At(ResultButtons).Children;
        buttons[0].Require<TouchButton>().onClick = EndGame;
        buttons[2].Require<TouchButton>().onClick = TurnOff;
    }

    private static void Write(SceneObject line, string text, bool isBest = false) =>
        line.Require<Label>().Text = isBest ? LanguageManager.Format("{0} (new best !)", text) : text;

    /// <summary>Keeps a time if it is the bear's first or best, in any level, and says whether it was.</summary>
    private bool RecordBestTime(int seconds)
    {
        int best = Preferences.GetInt(PrefKeys.BestTime(bearID));
        bool isBest = best == 0 || seconds < best;
        if (isBest)
        {
            Preferences.SetInt(PrefKeys.BestTime(bearID), seconds);
        }

        return isBest;
    }
}
