/*
 * Shows a mission's state on its board row. InitUI fills the row from the mission and its stored
 * progress, and calls OnClaim for a reward already claimed; the board also calls OnClaim after
 * paying one.
 */
namespace Fernhollow.Game.Missions;

/// <summary>One row of the missions board.</summary>
public sealed class MissionItemUI : Component
{
    public Picture icon = null!;
    public Label titleTxt = null!;
    public Label? progressTxt;
    public Slider progressImg = null!;
    public Button claimBtn = null!;
    public Label claimTxt = null!;

    /// <summary>Lets the row's other decorations follow its mission.</summary>
    public event Action<TaskInfo>? Filled;

    public void InitUI(TaskInfo info)
    {
        icon.Art = info.icon;
        LocalisedText.Show(titleTxt, info.title);
        // The cast comes first because whole-number division would give 0 for 3 of 4 instead of
        // 0.75.
        progressImg.Value = (float)info.GetProgress() / info.completeNum;
        claimBtn.Interactable = info.IsCompleted();
        if (info.IsCompleted() && info.HasClaim())
        {
            OnClaim();
        }
        else if (info.IsCompleted())
        {
            claimBtn.Owner.Active = true;
        }

        Filled?.Invoke(info);
    }

    public void OnClaim()
    {
        claimBtn.Interactable = false;
        LocalisedText.Show(claimTxt, "Claimed");
    }
}
