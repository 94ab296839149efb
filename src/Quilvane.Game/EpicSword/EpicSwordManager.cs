using Quilvane.Game.EpicSword.Perks;
using Quilvane.Game.Shell.Values;

namespace Quilvane.Game.EpicSword;

/// <summary>The player's epic swords. None can be owned yet, so there are no factors to export.</summary>
public partial class EpicSwordManager : Behaviour
{
    public PerkFunctionHandler perkHandler = new();

    public static EpicSwordManager instance => Live.Get<EpicSwordManager>()!;

    public StatFactor? ExportCurSwordEquipStatFactor(StatType statType) => null;

    public StatFactor? ExportSwordPassiveStatFactor(string id) => null;

    public List<StatFactor> ExportSwordPassiveStatFactors() => [];

    public List<StatFactor> ExportPerkStatFactor() => [];

    protected override void OnCreate() => Live.Set(this);
}
