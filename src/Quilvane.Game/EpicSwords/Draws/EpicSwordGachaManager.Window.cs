/*
 * Runs the draw window around the stones. OpenGachaWindow pauses the potions and clears the last
 * draw, ActiveGacha then fills stones, and the buttons act on whichever stones are shown.
 * CloseGachaWindow lets the potions run again.
 */
using Quilvane.Game.Stats.Potions;

namespace Quilvane.Game.EpicSwords.Draws;

// The draw window's steps, and the texts of the draw menu.
public sealed partial class EpicSwordGachaManager
{
    /// <summary>
    /// Filled from index 0 by way of instanceOpenCount; a five-stone draw needs at least five
    /// entries.
    /// </summary>
    public EpicSwordGacha[] epicSwordGachas;
    public Node winOpenGacha;
    public Node winGachaMenu;
    public Node tabReOpen;
    public Node tabOpenAll;
    public Node btnSkip;

    /// <summary>By <see cref="EGachaType"/>.</summary>
    public Sprite?[] imgsStone;

    /// <summary>By rank.</summary>
    public Sprite?[] imgsStoneShine;

    private Routine? entering;

    public IEnumerable<EpicSwordGacha> ShownStones => epicSwordGachas.Where(stone => stone.Node.Shown);

    public void ResetGachaIcon()
    {
        // An entrance still running from an earlier five-stone draw would otherwise show "open
        // all" over the new one.
        entering?.Stop();
        tabOpenAll.Hide();
        tabReOpen.Hide();
        btnSkip.Hide();
        instanceOpenCount = 0;
        Array.ForEach(epicSwordGachas, static stone => stone.Reset());
    }

    /// <summary>A quick hand may have unchained all five by now.</summary>
    public void EnableOpenAllMenu() => tabOpenAll.Shown = ShownStones.Any(stone => stone.IsSealed);

    public void OpenAll()
    {
        tabOpenAll.Hide();
        Array.ForEach(epicSwordGachas, static stone => stone.OpenGacha());
        // OpenGacha does not show the skip button in a five-stone draw, so it is decided here. A
        // single S among the five keeps it hidden for all.
        CheckSkipCondition();
    }

    /// <summary>Nobody skips an S.</summary>
    public void CheckSkipCondition() => btnSkip.Shown = ShownStones.All(stone => stone.rank != EpicSwordRankType.S);

    public void SkipAllOpenSeq()
    {
        btnSkip.Hide();
        foreach (var stone in ShownStones)
            stone.SkipOpenSeq();
    }

    public void CloseGachaWindow()
    {
        PotionManager.instance?.ResumeAllPotions();
        EscapeKeyHandler.Close(winOpenGacha);
    }

    private void OpenGachaWindow(EGachaType type)
    {
        PotionManager.instance.PauseAllPotions();
        curGachaType = type;
        EscapeKeyHandler.Open(winOpenGacha);
        // This hides the old stones, so it must come before ActiveGacha shows the new ones.
        ResetGachaIcon();
    }

    /// <summary>
    /// With five stones, "open all" can appear after 5 x 0.1 + 1.3 = 1.8 seconds.
    /// </summary>
    private IEnumerator<Wait> EnterInTurn()
    {
        foreach (var stone in epicSwordGachas)
        {
            stone.Enter();
            yield return Wait.RealSeconds(0.1);
        }

        yield return Wait.Seconds(1.3);
        EnableOpenAllMenu();
    }

    private void WriteMenuTexts()
    {
        string hon = Texts.Epicsword.Hon, points = Texts.Epicsword.Shard;
        Write("Item_OpenCheapx1", $"C~B {hon} +1");
        Write("Item_Openx1", $"C~S {hon} +1\n{points} +{X1_GACHA_BONUS_POINT}");
        Write("Item_Openx5", $"C~S {hon} +5\n{points} +{X1_GACHA_BONUS_POINT * GACHA_X5_REQUIREMENT}");
        Write("Item_Bonus", $"A~S {hon} +1");

        // A card or label with another name makes this throw, so the names must match those given
        // in DrawsScene.
        void Write(string item, string text) => winGachaMenu.Find(item)!.All<Label>().First(label => label.Name == "Text_Info").Text = text;
    }
}
