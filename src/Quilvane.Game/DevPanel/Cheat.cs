namespace Quilvane.Game.DevPanel;

/// <summary>The developer's command panel.</summary>
public sealed class Cheat : KestamBehaviour
{
    /// <summary>While on, buying a soul tier first gives a thousand levels.</summary>
    public bool lvup_1k;

    /// <summary>While on, attack skills have no cool time.</summary>
    public bool newLogic;
}
