namespace Quilvane.Game.Growth.Skills;

/// <summary>Darkens the share of a skill button, ring and all, that is still cooling.</summary>
public class CoolShade : Box
{
    public CoolShade() : base(Palette.Ink.WithAlpha(0.8f), SkillButton.Diameter)
    {
        FillMethod = FillMethod.Radial;
        this.Filling(1);
    }
}
