/*
 * Plays one stone of a draw whose result is already decided. The manager calls Reset, sets rank
 * and gachaType, then calls SetResultImage and Enter. A tap or "open all" leads to OpenGacha,
 * whose three-second tween feeds Struggle until PlayOpen bursts the stone; SkipOpenSeq jumps to
 * that end. The stone also switches the manager's shared buttons as it goes.
 */
namespace Quilvane.Game.EpicSwords.Draws;

/// <summary>One stone of the draw window: it drops, is unchained, trembles, glows and bursts.</summary>
public sealed class EpicSwordGacha : KestamBehaviour
{
    private const float ShakeSeconds = 3;
    private const float ShakeReach = 5;
    private const float ShineFrom = 1;
    private const float CircleAt = 1.25f;

    public EpicSwordRankType rank;
    public EGachaType gachaType;
    public bool isDone;
    public Routine? openSeq;

    public Button btnStone;
    public Image imgStone;
    public Image imgShine;
    public Image imgSword;
    public Image imgHon;
    public Label txtHonName;
    public Animator aniStone;
    public Animator aniChain;
    public AudioSource sound;
    public Color clrRankS;

    /// <summary>Gathers round a stone that holds an A or an S.</summary>
    public Node effCircle;

    public Node effOpenCircle;

    /// <summary>Holds the sword, the hon and the name.</summary>
    public Node objPrize;

    /// <summary>
    /// The button doubles as the state: Reset makes the stone sealed and OpenGacha ends that for
    /// good until the next Reset.
    /// </summary>
    public bool IsSealed => btnStone.Interactable;

    private static EpicSwordGachaManager Draws => EpicSwordGachaManager.instance;

    public void Reset()
    {
        // Hidden stones are left out of ShownStones, so the unused ones of a one-stone draw do not
        // hold up its checks.
        Node.Hide();
        btnStone.Show();
        (btnStone.Interactable, btnStone.Position) = (true, Vec2.Zero);
        aniChain.Show();
        (aniChain.Speed, aniChain.Position, aniChain.Rotation) = (0, Vec2.Zero, 0);
        imgShine.Color = Color.White.WithAlpha(0);
        objPrize.Shown = effCircle.Shown = effOpenCircle.Shown = false;
        isDone = false;
    }

    public void SetResultImage(string id)
    {
        imgSword.Load("EpicSword/" + id);
        imgHon.Load("EpicSwordHon/" + id);
        // Both pictures are chosen from rank and gachaType, so these must be set before the call.
        imgShine.Sprite = Draws.imgsStoneShine[(int)rank];
        imgStone.Sprite = Draws.imgsStone[(int)gachaType];
        txtHonName.Text = EpicSwordManager.instance.GetEpicSwordInfo(id).sword_name;
        Node.Show();
    }

    public void Enter()
    {
        // The five stones enter one after another, and one that was tapped early must not go back
        // to its entrance.
        if (!IsSealed)
            return;

        aniStone.Trigger("Enter");
        Play("click 2");
    }

    public void OpenGacha()
    {
        // "Open all" can come after a tap on this stone.
        if (!IsSealed)
            return;

        btnStone.Interactable = false;
        aniStone.Trigger("still");
        effCircle.Tint = effOpenCircle.Tint = rank switch
        {
            EpicSwordRankType.S => clrRankS,
            EpicSwordRankType.A => gm.clr_soulatk,
            _ => Color.White,
        };
        openSeq = Node.Tween(ShakeSeconds, share => Struggle(share * ShakeSeconds), Ease.Linear);

        (aniChain.Rotation, aniChain.Speed) = (Rng.Range(0, 360), 1);
        Play("locker");
        Draws.tabOpenAll.Hide();
        // In a five-stone draw the skip button is left to OpenAll, which looks at all the ranks
        // together.
        if (Draws.curGachaType != EGachaType.normalx5 && rank != EpicSwordRankType.S)
            Draws.btnSkip.Show();
    }

    public void PlayOpen()
    {
        btnStone.Shown = aniChain.Shown = false;
        effOpenCircle.Shown = objPrize.Shown = true;
        isDone = true;
        Play(rank == EpicSwordRankType.S ? "lvup" : "unlock");
        // isDone is set above, so the last stone to burst counts itself and brings up the tab.
        if (Draws.ShownStones.All(stone => stone.isDone))
            Draws.tabReOpen.Show();
        Draws.btnSkip.Hide();
    }

    public void SkipOpenSeq()
    {
        // Without the stop, the tween would run on to its end and call PlayOpen a second time.
        openSeq?.Stop();
        PlayOpen();
    }

    public void EnableEffCircle() => effCircle.Show();

    private void Struggle(float seconds)
    {
        btnStone.Position = Rng.InsideUnitSphere() * ShakeReach;
        // Clear for the first second, then rising evenly: at 2 s the alpha is (2 - 1) / (3 - 1) =
        // 0.5, and at 3 s it is 1.
        imgShine.Color = Color.White.WithAlpha(Math.Max(0, seconds - ShineFrom) / (ShakeSeconds - ShineFrom));
        if (seconds >= CircleAt && rank is EpicSwordRankType.S or EpicSwordRankType.A)
            EnableEffCircle();
        if (seconds >= ShakeSeconds)
            PlayOpen();
    }

    private void Play(string name) => sound.Play(Assets.Clip("Sounds/" + name));
}
