using Fernhollow.Game.UI;
using Fernhollow.Game.World;

namespace Fernhollow.Game.Story;

/// <summary>A volume in which Pemmi gives a hint, once in each visit to the scene.</summary>
public sealed class TootipTrigger : Component
{
    /// <summary>The key of the hint.</summary>
    public string tooltipText = "";

    public bool isShowed;

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHero && !isShowed)
        {
            PemmiTooltip.Instance.ShowTooltip(tooltipText);
            isShowed = true;
        }
    }
}
