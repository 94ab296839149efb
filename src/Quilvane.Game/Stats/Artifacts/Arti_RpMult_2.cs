namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Raises every relic-point reward by a percent.</summary>
public sealed class Arti_RpMult_2() : Artifact("arti_rpmult_2")
{
    public int total_amount;
}
