namespace Quilvane.Game.EpicSwords.Perks;

/// <summary>Shows the blades and the auras of the perks on the field.</summary>
public sealed class EpicSwordPerkEffectManager : KestamBehaviour
{
    /// <summary>Each sits on the node of one blade, which hides itself after its show.</summary>
    public AudioSource[] effCritBlade = [];

    /// <inheritdoc cref="effCritBlade"/>
    public AudioSource[] effSoulBlade = [];

    public Node effAutoBuffAtk;
    public Node effAutoBuffSoul;

    private const float SoundDelay = 0.15f;

    public static EpicSwordPerkEffectManager instance => Live.Get<EpicSwordPerkEffectManager>()!;

    public void ActiveCritBlade() => ShowBlade(effCritBlade, -0.3f, 3);

    public void ActiveSoulBlade() => ShowBlade(effSoulBlade, -0.5f, 4);

    protected override void OnCreate() => Live.Set(this);

    private void ShowBlade(AudioSource[] pool, float nearest, float farthest)
    {
        if (Array.Find(pool, static candidate => !candidate.Node.Shown) is not { } blade)
            return;

        blade.Node.Show();
        blade.Node.At(gm.player.pp.X + Rng.Range(nearest, farthest), blade.Node.Position.Y);
        blade.Clip = Assets.Clip("Sounds/Dead_" + Rng.Range(0, 3));
        blade.Start(Wait.Seconds(SoundDelay).Then(blade.Play));
    }
}
