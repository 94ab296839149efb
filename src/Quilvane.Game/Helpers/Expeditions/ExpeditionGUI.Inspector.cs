/*
 * Fills the inspector beside the list with the selected slot's picture, reward, exp and state.
 * DrawInspecter writes the common part, then shows either the open or the locked panel and draws
 * only that one. The widgets are looked up by name at each draw, and the captions come from string
 * fields that Initiate must have filled beforehand. Stars and reward icons share LightUp, which
 * tints the places beyond a count black.
 */
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Helpers.Expeditions;

// Draws the selected slot.
public sealed partial class ExpeditionGUI
{
    private const int StarCount = 5;

    public string strLvRequire = "";
    public string strHelperGradeRequire = "";
    public string strPointRequire = "";
    public string strNextReward = "";
    public string strTotalReward = "";
    public string[] strSlotName = [];

    public static string PictureOf(ExpeditionType type, int rank) => $"Expedition/{type}_{rank}";

    /// <summary>
    /// Five images serve twice the grades: grade 5 lights five plain stars, grade 7 lights two red
    /// ones.
    /// </summary>
    public static void SetStarListDsiplay(Node row, int grade)
    {
        bool red = grade > StarCount;
        LightUp(row, Assets.Sprite(red ? "Icon/star_red" : "Icon/star_2"), red ? grade - StarCount : grade);
    }

    public void SetRewardIconListDsiplay(ExpeditionType type, Node row, int count, int max)
    {
        // The icon already in the row gives new ones their size, so the row must come with at
        // least one. A max of 0 would empty it and leave the next call nothing to copy.
        if (row.Children is not [var first, ..])
        {
            Log.Error("The row of expedition rewards has no icon to copy.");
            return;
        }

        SetChildCount(row, max, new Template(() => new Image { Size = first.Size }));
        LightUp(row, GetExpeditionTypeIconSprite(type), count);
    }

    public void DrawInspecter(ExpeditionSlot slot)
    {
        var basic = Part<Node>(WindowExpedition, "Info_Basic");
        Part<Image>(basic, "Image_Place").Load(PictureOf(slot.Type, slot.Rank));
        Part<Label>(basic, "Text_Rank").Colored(GetRankColor(slot.Rank)).Text = "RANK " + GetRankString(slot.Rank);
        // Needs a row of ExpeditionName for each slot index.
        Part<Label>(basic, "Text_Name").Text = strSlotName[slot.index];
        Part<Image>(basic, "Image_Reward_Icon").Sprite = GetExpeditionTypeIconSprite(slot.Type);
        // Rp pay comes from the manager and goes through the big number formatter; the other kinds
        // print the slot's own figure.
        Part<Label>(basic, "Text_Reward_Info").Text =
            slot.Type == ExpeditionType.Rp ? gm.bigIntStringfier.Stringfy(manager.PayPerStack(slot)) : $"{slot.RewardPerStack:#,###}";
        // Shows the base and the helper's bonus apart: rank 1 with a grade 3 helper reads 100
        // (+20%), and a slot without a helper reads +0%.
        Part<Label>(basic, "Text_Exp_Info").Text =
            $"{ExpeditionConfig.ExpPerStack(slot.Rank):N0} (+{ExpeditionConfig.GetExtraExpeditionExpPercent(GradeIn(slot))}%)";

        var (open, locked) = (Part<Node>(WindowExpedition, "Info_State_Open"), Part<Node>(WindowExpedition, "Info_State_Lock"));
        (open.Shown, locked.Shown) = (slot.IsUnlocked, !slot.IsUnlocked);
        if (slot.IsUnlocked)
            DrawInspcetorOpenView(open, slot);
        else
            DrawInspcetorLockView(locked, slot);
        Part<Label>(WindowExpedition, "Text_AssignCount").Text =
            $"{Texts.Expedition.Away} {manager.GetCurrentAssignCount()} / {ExpeditionConfig.GetCurExpeditionChannelCount()}";
    }

    public void DrawInspcetorOpenView(Node panel, ExpeditionSlot slot)
    {
        Part<Node>(panel, "Button_GetReward").Shown = slot.ClearStack > 0;
        SetRewardIconListDsiplay(slot.Type, Part<Node>(panel, "Rewards"), slot.ClearStack, slot.MaxClearStack);
        SetStarListDsiplay(Part<Node>(panel, "Stars"), GradeIn(slot));
        Part<Label>(panel, "Text_Progress").Text = $"{strNextReward} {slot.LeftTimeText}";
        Part<Image>(panel, "Image_Progress").FillAmount = slot.Progress;
        Part<Label>(panel, "Text_RewardCount_Label").Text = $"{strTotalReward} ( {slot.ClearStack} / {slot.MaxClearStack} )";
        // The least grade matters only while a helper can still be chosen, so it is hidden once
        // one is at work.
        var grade = Part<Label>(panel, "Text_RequireGrade");
        (grade.Shown, grade.Text) = (!slot.IsWorking, $"+★{ExpeditionConfig.GetHeleprLevelMinimum(slot.Rank)}");
        Part<Label>(panel, "Text_Hint").Text = slot.IsWorking ? Texts.Expedition.RecallHint : Texts.Expedition.SendHint;

        var helper = Part<Button>(panel, "Button_Helper");
        Part<Image>(helper, "Image_Helper").Sprite = GetHelperIcon(slot.HelperKey);
        // Set anew at each draw, because the same button recalls a working helper or opens the
        // choice of one.
        SetAction(helper, slot.IsWorking ? () => AskRemoveExpedition(slot) : () => ChooseHelper(slot));
    }

    public void DrawInspcetorLockView(Node panel, ExpeditionSlot slot)
    {
        int level = ExpeditionConfig.GetMinExpeditionLvForRank(slot.Rank);
        int points = manager.ExpeditionPoint;
        Part<Label>(panel, "Text_LvRequire").Text = $"{strLvRequire}\n{Marked($"{level}", met: manager.ExpeditionLv >= level)}";
        // Left without a met or unmet colour: the data holder's CanUnlock asks for level and
        // points, not for a helper's grade.
        Part<Label>(panel, "Text_HelperRequire_Label").Text = $"{strHelperGradeRequire}\n{ExpeditionConfig.GetHeleprLevelMinimum(slot.Rank)}";
        // One rank costs one point, so a single free point turns this white.
        Part<Label>(panel, "Text_PointRequire").Text = $"{strPointRequire}\n{Marked($"{points} /  1", met: points >= 1)}";
    }

    /// <summary>
    /// Grade 0 for an empty slot spares a lookup with a key that names no helper.
    /// </summary>
    private static int GradeIn(ExpeditionSlot slot) => slot.IsWorking ? HelperSuperManager.instance.GetGrade(slot.HelperKey) : 0;

    private static string Marked(string text, bool met) => $"{(met ? "<color=#FFFFFFFF>" : "<color=#C7001AFF>")}{text}</color>";

    /// <summary>
    /// Redraws the whole row, lit places first. Each child must be an Image, or the cast throws.
    /// </summary>
    private static void LightUp(Node row, Sprite? sprite, int lit)
    {
        foreach (var (place, image) in row.Children.Cast<Image>().Index())
            (image.Sprite, image.Color) = (sprite, place < lit ? Color.White : Color.Black);
    }

    /// <summary>
    /// Runs from OnFirstFrame. Until then strSlotName is empty, and drawing a slot would fail on
    /// its index.
    /// </summary>
    private void Initiate()
    {
        strLvRequire = Texts.Expedition.LevelNeeded;
        strHelperGradeRequire = Texts.Expedition.GradeNeeded;
        strPointRequire = Texts.Expedition.PointsNeeded;
        strNextReward = Texts.Expedition.NextReward;
        strTotalReward = Texts.Expedition.TotalReward;
        strSlotName = [.. Texts.ExpeditionName.Rows.Select(static row => row.ToString())];
    }
}
