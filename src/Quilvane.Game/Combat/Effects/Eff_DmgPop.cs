namespace Quilvane.Game.Combat.Effects;

/// <summary>A damage number, tossed up from the monster. It starts white and without a bubble; whoever takes it sets the rest.</summary>
public sealed class Eff_DmgPop() : TimedEffect(1), IPerFrame
{
    public Label txt_dmg;
    public Node img_critical;
    public Shake shake;
    public Vec2 pos_origin;

    /// <summary>The speed that one unit of force gives, sideways and upwards.</summary>
    public Vec2 speedPerForce;
    public double gravity;

    private Vec2 velocity;

    public Node rect => Node;

    public override void _OnEnableContents()
    {
        gm.obj_pool_mgr.dmg_txt_count++;
        int up = Rng.Range(300, 350);
        int right = Rng.Range(-70, 70);
        velocity = new Vec2(right * speedPerForce.X, up * speedPerForce.Y);
    }

    public override void _OnDisableContents()
    {
        gm.obj_pool_mgr.dmg_txt_count--;
        rect.Position = pos_origin;
        img_critical.Hide();
        txt_dmg.Color = Color.White;
    }

    void IPerFrame.OnFrame()
    {
        velocity -= new Vec2(0, gravity * GameTime.Delta);
        rect.Position += velocity * GameTime.Delta;
    }

    protected override void OnCreate() => pos_origin = rect.Position;
}
