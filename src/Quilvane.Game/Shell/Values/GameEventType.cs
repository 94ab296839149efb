namespace Quilvane.Game.Shell.Values;

/// <summary>Small happenings that trophies count and epic sword perks react to. The trophy table writes these by name.</summary>
public enum GameEventType
{
    OnAtkSkill,
    OnStageJump,
    OnDashAtkNotExecute,
    UseTicketRp,
    UseTicketRift,
    UseTicketStone,
    UseTicketPet,
    UseTicketTower,
    ClearBounty0,
    ClearBounty1,
    ClearBounty2,
    ClearBounty3,
    ClearBounty4,
    ClearBounty5,
    ClearBounty6,
    UsePerkReplace,
    UsePerkReset,
    UseHourglass0,
    UseHourglass1,
    OnMonsterSkip,
}
