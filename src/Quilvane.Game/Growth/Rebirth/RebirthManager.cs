namespace Quilvane.Game.Growth.Rebirth;

/// <summary>Starts the run over in exchange for relic points.</summary>
public sealed class RebirthManager : KestamBehaviour
{
    public bool rebirth_active;
    public Image img_cover = new();

    /// <summary>Opens the rebirth window.</summary>
    public void Open()
    {
    }

    /// <summary>Redraws the open window's stage progress.</summary>
    public void RefreshInfo()
    {
    }
}
