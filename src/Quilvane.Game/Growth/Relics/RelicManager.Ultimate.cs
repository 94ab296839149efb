/*
 * Raises epic and ultimate jewels for ultimate stones, and gives ultimate ones a chosen type for
 * rubies. Ask_LvUp opens a question that leads to LvUp, which pays, saves the change through
 * Become and asks again for the next level. For a new type, the selection window sets the price
 * and the current type, the property follows the player's choice, and Reforge_Ultimate_Jewel
 * carries it out.
 */
namespace Quilvane.Game.Growth.Relics;

// Levelling an epic or ultimate jewel, and choosing a new type for an ultimate one.
public sealed partial class RelicManager
{
    public const int ULTIMATE_GRADE_REFORGE_COST = 500;
    private const float HammerSeconds = 0.5f;

    public int current_reforge_ultimate_cost;

    public Node ani_hammering;
    public Node win_jewel_select;

    /// <summary>One for each type, from type 1.</summary>
    public Button[] btn_select_jewel;
    public Image[] img_select_jewel;
    public Image img_reforge_check;
    public Image img_current_jewel;
    public Image img_result_jewel;
    public Label txt_current_jewel;
    public Label txt_result_jewel;
    public Label txt_reforge_ultimate_cost;

    /// <summary>
    /// Runs from 1 to the number of types. Setting it marks the button and copies that type's
    /// picture into the preview, so the pictures must be loaded first.
    /// </summary>
    public int current_select_jewel_type
    {
        get;
        set
        {
            field = value;
            btn_select_jewel[value - 1].Add(img_reforge_check);
            img_result_jewel.Sprite = img_select_jewel[value - 1].Sprite;
        }
    }

    public bool CanPayLevelUp => gm.ultimate_stone >= LevelUpCost();

    public void Ask_LvUp()
    {
        // At level 400 no question opens, which ends the chain of questions that LvUp continues.
        if (!RefusesLocked() && now_relic.lv < now_relic.max_lv && CanPayLevelUp)
            gm.mm.Open_Buy_Message(buy_message_type.upgrade, "Btn_1x1_Relic", txt_name.Text, "ultimate_stone", LevelUpCost(), LvUp);
    }

    public void LvUp()
    {
        if (RefusesLocked() || !CanPayLevelUp)
            return;

        // Paid before Become, because the price is counted from the level that Become changes.
        gm.ultimate_stone -= LevelUpCost();
        var jewel = now_relic.Jewel;
        // An epic jewel first turns ultimate and keeps its level: epic 0 becomes ultimate 0, and
        // the next payment makes it ultimate 1.
        Become(jewel.IsUltimate ? jewel with { Level = jewel.Level + 1 } : jewel with { Grade = Jewel.UltimateGrade });
        Jolt(img_icon, HammerSeconds);
        ani_hammering.Restart();
        gm.Play_SoundEff("hammering");
        gm.Close_Buy_Message();
        Ask_LvUp();
        // Follows Ask_LvUp because PopLight chooses its place by whether the question is open.
        PopLight();
    }

    public void Open_Reforge_Ultimate_Jewel_Select()
    {
        if (RefusesLocked())
            return;

        EscapeKeyHandler.Open(win_jewel_select);
        // Shows each type at the jewel's own grade and level, so above level 200 the choices have
        // the radiant pictures.
        foreach (var (index, choice) in img_select_jewel.Index())
            choice.Load((now_relic.Jewel with { Type = index + 1 }).PicturePath);

        current_reforge_ultimate_cost = ULTIMATE_GRADE_REFORGE_COST;
        txt_reforge_ultimate_cost.Text = $"{current_reforge_ultimate_cost:N0}";
        img_current_jewel.Sprite = now_relic.img_icon.Sprite;
        txt_current_jewel.Text = txt_result_jewel.Text = $"+{now_relic.lv}";
        current_select_jewel_type = now_relic.type;
        gm.Play_SoundEff("Paper");
    }

    public void Reforge_Ultimate_Jewel()
    {
        // Keeping the same type is refused before any payment, and the window stays open for
        // another choice.
        if (current_select_jewel_type == now_relic.type)
        {
            gm.mm.Pop_Message(Texts.GlobalInfo.ChooseAnother);
            return;
        }

        if (RefusesTooDear(current_reforge_ultimate_cost))
            return;

        gm.ruby -= current_reforge_ultimate_cost;
        EscapeKeyHandler.Close(win_jewel_select);
        Become(now_relic.Jewel with { Type = current_select_jewel_type });
        gm.Play_SoundEff("unlock");
    }

    private int LevelUpCost()
    {
        // The count leaves its result in a field, so it has to run before each read.
        gm.jd.CountUltimateCost(now_relic.lv);
        return gm.jd.ultiamte_lvup_cost;
    }
}
