/*
 * Gathers what a fight needs on the hub. The managers are created together with the hub and their
 * references stay fixed, though their state changes: GoToMain reads sm.gt and stops player, for
 * instance. Animators, sounds and colours have to be assigned from outside before use.
 */
namespace Quilvane.Game.Shell.Hub;

// The managers and scene elements of the fight.
public partial class GameManager
{
    public readonly SpawnManager sm = new();
    public readonly Player player = new();
    public readonly BackGroundManager bm = new();
    public readonly KingReward king_reward = new();
    public readonly TownManager town = new();
    public readonly Attack am = new();
    public readonly ObjectPoolManager obj_pool_mgr = new();

    public Shake camera_shake;
    public Toggle tgl_auto_atk;

    public Animator p_ani;
    public Animator ani_helmet;
    public Animator ani_back;
    public Animator ani_sword_position;
    public Animator ani_sword_sub_position;

    public AudioSource[] as_slash = [];
    public AudioSource[] as_crit = [];
    public AudioSource[] as_dead = [];
    public AudioSource[] as_soulAtk = [];

    public Color clr_soulatk;
    public Color clr_skill;
    public Color clr_heroYellow;
    public Color clr_helper;
    public Color clr_epicSword;

    /// <summary>The monster being fought.</summary>
    public Monster mob => player.mob;
    /// <summary>
    /// Looked up through player.mob on each read, so a kept copy would go stale when the monster
    /// changes.
    /// </summary>
    public Animator m_ani => mob.m_ani;
}
