/*
 * Builds eight pools of hit effects on its first frame and holds the counts of slashes and damage
 * numbers on show. Fill stocks each pool from a template and gives every effect a reference to its
 * pool, through which it later returns. The counts are raised and lowered by the effects
 * themselves as they appear and vanish. The first instance created becomes the singleton, and a
 * later one destroys its own node.
 */
namespace Quilvane.Game.Combat.Effects;

/// <summary>Owns the pools of the effects that come with every hit.</summary>
public class ObjectPoolManager : Behaviour
{
    public ObjectPool<PoolableObject> slash_pool = new();
    public ObjectPool<PoolableObject> touch_pool = new();
    public ObjectPool<PoolableObject> dmgpop_pool = new();
    public ObjectPool<PoolableObject> dead_pool = new();
    public ObjectPool<PoolableObject> swordline_pool = new();
    public ObjectPool<PoolableObject> swordline1_pool = new();
    public ObjectPool<PoolableObject> swordline2_pool = new();
    public ObjectPool<PoolableObject> swordline3_pool = new();

    public Template slashTemplate;
    public Template touchTemplate;
    public Template damageTemplate;
    public Template deadTemplate;

    /// <summary>One for each attack motion.</summary>
    public Template[] swordLineTemplates = [];
    public Node damage_pop_folder;

    // How many are shown now. The maxima limit nothing.
    public int slash_count;
    public int dmg_txt_count;
    public int slash_count_max = 40;
    public int dmg_txt_count_max = 70;

    public static ObjectPoolManager singleton => Live.Get<ObjectPoolManager>()!;

    public static ObjectPoolManager GetInstance() => singleton;

    protected override void OnCreate()
    {
        if (Live.Get<ObjectPoolManager>() is null)
            Live.Set(this);
        else
            Node.Destroy();
    }

    /// <summary>
    /// Until this has run, the fields hold pools with a batch size of zero, and PopObject on such a
    /// pool throws because its stack stays empty. swordLineTemplates needs at least four entries by
    /// now.
    /// </summary>
    protected override void OnFirstFrame()
    {
        var world = Node.Scene!.World;
        slash_pool = Fill(40, slashTemplate, world);
        touch_pool = Fill(30, touchTemplate, world);
        dmgpop_pool = Fill(70, damageTemplate, damage_pop_folder);
        dead_pool = Fill(10, deadTemplate, world);
        swordline_pool = Fill(30, swordLineTemplates[0], world);
        swordline1_pool = Fill(30, swordLineTemplates[1], world);
        swordline2_pool = Fill(30, swordLineTemplates[2], world);
        swordline3_pool = Fill(30, swordLineTemplates[3], world);
    }

    protected override void OnDestroy() => slash_pool.Dispose();

    private static ObjectPool<PoolableObject> Fill(int count, Template template, Node parent)
    {
        var pool = new ObjectPool<PoolableObject> { allocateCount = count };
        // Set after the pool is made, because the function hands that pool to each effect. It is
        // kept for later growth: with all 40 slashes out, the next PopObject makes 40 more.
        pool.initializer = () =>
        {
            // Hidden before it joins the scene, so that making an effect does not play it.
            var effect = template.Clone().Get<PoolableObject>()!;
            effect.Create(pool);
            parent.Add(effect.Node);
            return effect;
        };
        pool.Allocate();
        return pool;
    }
}
