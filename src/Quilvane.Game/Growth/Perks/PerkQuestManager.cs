/*
 * Keeps which deliveries have been made for each equippable tree, takes the payment for new ones,
 * and has the tree opened once none is missing. OnCreate collects the slots and loads the progress
 * from the preferences. The perk window then calls SetPerkQuestInfoUI, which sets
 * curClickedPerkType; a tap on a slot acts on that tree, so it must come after. The flags are
 * changed in place in the loaded progress and written back by Save.
 */
namespace Quilvane.Game.Growth.Perks;

/// <summary>The deliveries that unlock the equippable trees.</summary>
public sealed class PerkQuestManager : KestamBehaviour
{
    /// <summary>
    /// The middle of a key such as Rage_PerkQuest_Requirement_0. A change to this text or to a
    /// tree's enum name would leave the stored deliveries unread.
    /// </summary>
    public const string PerkQuest_Requirement_savename = "_PerkQuest_Requirement_";

    // A tree's story is this many rows after its number.
    private const int StoryRowOffset = 4;

    public readonly PerkQuestOrigin perkQuest_Rage = Quest(EPerkType.Rage, Resourse_Type.fire_element);
    public readonly PerkQuestOrigin perkQuest_Execute = Quest(EPerkType.Execute, Resourse_Type.fire_element);
    public readonly PerkQuestOrigin perkQuest_SoulCrit = Quest(EPerkType.SoulCrit, Resourse_Type.earth_element);
    public readonly PerkQuestOrigin perkQuest_Shadow = Quest(EPerkType.Shadow, Resourse_Type.earth_element);
    public readonly PerkQuestOrigin perkQuest_DuelBlade = Quest(EPerkType.DuelBlade, Resourse_Type.water_element);
    public readonly GameResourceManager resource_mgr = new();

    public List<PerkQuestProgress> cur_perk_quest_progress = [];
    public EPerkType curClickedPerkType;

    public Image PerkQuestIcon;
    public Label PerkQuestName;
    public Label PerkQuestDesc;
    public Node PekrQuestRqSlotParent;
    /// <summary>
    /// In the order of the parent's children; a slot's index is also the index of its requirement.
    /// </summary>
    public PerkQuestSlot[] PerkQuestRqSlot = [];

    public static PerkQuestManager instance => Live.Get<PerkQuestManager>()!;

    private PerkQuestOrigin[] Quests => [perkQuest_Rage, perkQuest_Execute, perkQuest_SoulCrit, perkQuest_Shadow, perkQuest_DuelBlade];

    /// <summary>The preference key that tells whether a delivery has been made.</summary>
    public static string KeyOf(EPerkType perkType, int rq_index) => $"{perkType}{PerkQuest_Requirement_savename}{rq_index}";

    /// <summary>
    /// Throws for the empty and the global tree, which have no quest.
    /// </summary>
    public PerkQuestOrigin GetPerkQuestOrigin(EPerkType perkType) =>
        Array.Find(Quests, quest => quest.perkType == perkType) ?? throw new ArgumentException("그런 퍽 퀘스트는 없다 : " + perkType);

    public PerkQuestProgress GetQuestProgress(EPerkType perkType) =>
        cur_perk_quest_progress.Find(progress => progress.perkType == perkType)
        ?? throw new ArgumentException("그런 퍽 진행상황은 없다 : " + perkType);

    public bool IsEveryRequireCompleted(PerkQuestProgress progress) => !progress.RequireSlotIndexCompleted.Contains(false);

    public void Save()
    {
        foreach (var (perkType, delivered) in cur_perk_quest_progress)
        {
            for (int i = 0; i < delivered.Length; i++)
                Prefs.SetFlag(KeyOf(perkType, i), delivered[i]);
        }
    }

    public void Load() => cur_perk_quest_progress = [.. Quests.Select(StoredProgress)];

    public void SetPerkQuestInfoUI(EPerkType perkType)
    {
        curClickedPerkType = perkType;
        RefreshSlots();
        var tree = gm.perkSuperMgr.perk_mgr[(int)perkType];
        PerkQuestName.Text = tree.perk[PerkManager.Core].perk_name;
        // Rage is number 2 in the list of trees, so its story is in row 6.
        PerkQuestDesc.Text = gm.LanguageChanger_v2(gm.ep.ld_perk_quest, (int)perkType + StoryRowOffset);
        PerkQuestIcon.Load(tree.IconPath());
    }

    public void OnClickItemSubmission(int rq_index)
    {
        bool[] delivered = GetQuestProgress(curClickedPerkType).RequireSlotIndexCompleted;
        if (rq_index >= delivered.Length)
        {
            Log.Error($"{curClickedPerkType}에는 {rq_index}가 없습니다. ");
            return;
        }

        if (delivered[rq_index])
            return;

        var (kind, count) = GetPerkQuestOrigin(curClickedPerkType).requirements[rq_index];
        if (!resource_mgr.TrySubtractCurResource(kind, count))
        {
            Manager.Messaging(gm.lm.not_enough_metarial);
            return;
        }

        // Reached only after the payment went through. The slots are redrawn because the held
        // amounts have dropped, and the flag is saved before the check that may open the tree. The
        // cloud save comes last, so that it follows the unlock.
        delivered[rq_index] = true;
        RefreshSlots();
        Save();
        gm.mm.Active_Light_Pop(PerkQuestRqSlot[rq_index].WorldPosition, 2);
        gm.Play_SoundEff("Cash");
        CheckPerkQuestComplete(curClickedPerkType);
        gm.cloud.SaveData();
    }

    /// <summary>
    /// The unlock opens the tree that the perk window has selected, not perkType, so the two must
    /// be the same tree. Call it only while that tree is closed, because opening sets its level to
    /// 1.
    /// </summary>
    public void CheckPerkQuestComplete(EPerkType perkType)
    {
        if (IsEveryRequireCompleted(GetQuestProgress(perkType)))
            gm.perkSuperMgr.Perk_Unlock_Behaviour();
    }

    /// <summary>
    /// Registered last, so that whoever finds the instance also finds its slots and progress.
    /// </summary>
    protected override void OnCreate()
    {
        PerkQuestRqSlot = [.. PekrQuestRqSlotParent.Children.OfType<PerkQuestSlot>()];
        Load();
        Live.Set(this);
    }

    /// <summary>
    /// The position in this list is part of the preference key. Another order would tie stored
    /// deliveries to other costs.
    /// </summary>
    private static PerkQuestOrigin Quest(EPerkType tree, Resourse_Type element) =>
        new(tree, [new(element, 100), new(Resourse_Type.ultimate_stone, 50), new(Resourse_Type.rfp, 1000), new(Resourse_Type.ruby, 300)]);

    private static PerkQuestProgress StoredProgress(PerkQuestOrigin quest) =>
        new(quest.perkType, [.. quest.requirements.Select((_, i) => Prefs.GetInt(KeyOf(quest.perkType, i)) != 0)]);

    private void RefreshSlots()
    {
        var requirements = GetPerkQuestOrigin(curClickedPerkType).requirements;
        bool[] delivered = GetQuestProgress(curClickedPerkType).RequireSlotIndexCompleted;
        foreach (var (i, slot) in PerkQuestRqSlot.Index())
        {
            slot.Shown = i < requirements.Count;
            if (!slot.Shown)
                continue;

            var (kind, count) = requirements[i];
            int held = resource_mgr.GetCurResourceCount(kind);
            slot.Icon.Sprite = resource_mgr.GetResourceSprite(kind);
            // Red while too little is held: 99 of 100 is red, 100 is green.
            slot.Amount.Text = $"<color=#{(held < count ? "FF0000" : "00FF00")}>{held}</color> / {count}";
            slot.Describe(kind, payable: held >= count);
            slot.DoneMark.Shown = delivered[i];
        }
    }
}
