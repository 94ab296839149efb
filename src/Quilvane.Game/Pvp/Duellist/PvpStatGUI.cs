/*
 * Fills the stats page from the player's built duel stats, his league record and his level. The
 * table Rows drives the list: each entry joins the name of a row node, its caption and a function
 * that formats the value. OnFirstFrame finds the labels of these nodes and stores them in
 * SlotGUIs, and Refresh relies on that, since a missing name throws. Captions are written at the
 * first Refresh only, values at each one.
 */
using Quilvane.Game.Pvp.Avatars;
using Quilvane.Game.Pvp.Builds;
using Quilvane.Game.Pvp.League;
using Quilvane.Game.Pvp.Levels;
using Quilvane.Game.Pvp.Rewards;

namespace Quilvane.Game.Pvp.Duellist;

public sealed record PvpStatSlotGUI(Label txtLabel, Label txtInfo);

/// <summary>Shows the player's duel stats as last built, the standing in the league and the avatar.</summary>
public sealed class PvpStatGUI : KestamBehaviour
{
    /// <summary>
    /// Chances, soul charge and regeneration are fractions and are multiplied by 100, while
    /// defences are percents already. The multipliers are bonuses on top of a full hit, so a
    /// critMult of 50 reads 150%. The functions run only at a refresh, so the managers they use
    /// need not exist when this table is built.
    /// </summary>
    private static readonly (string Name, TextRow Label, Func<PvpUserStat, string> Value)[] Rows =
    [
        ("Text_Atk", Texts.Pvp.Atk, stat => Letters(stat.atk)),
        ("Text_Damage", Texts.Pvp.Damage, stat => $"{Letters(stat.atk - Spread(stat, stat.atkRangeMin))} ~ {Letters(stat.atk + Spread(stat, stat.atkRangeMax))}"),
        ("Text_Hp", Texts.Pvp.Hp, stat => Letters(stat.hp)),
        ("Text_AtkSpd", Texts.Pvp.AtkSpd, stat => $"{stat.atkSpd:N2} {Texts.Pvp.Seconds}"),
        ("Text_Def", Texts.Pvp.Def, stat => $"{stat.def:G7}%"),
        ("Text_DefCrit", Texts.Pvp.DefCrit, stat => $"{stat.defCrit:G7}%"),
        ("Text_DefSoul", Texts.Pvp.DefSoul, stat => $"{stat.defSoul:G7}%"),
        ("Text_CritChance", Texts.Pvp.CritChance, stat => $"{stat.critChance * 100:G7}%"),
        ("Text_SoulCharge", Texts.Pvp.SoulCharge, stat => $"{stat.soulCharge * 100:G7}%"),
        ("Text_CritDmgMult", Texts.Pvp.CritDmg, stat => $"{Letters(stat.critMult + 100)}%"),
        ("Text_SoulDmgMult", Texts.Pvp.SoulDmg, stat => $"{Letters(stat.soulMult + 100)}%"),
        ("Text_Dodge", Texts.Pvp.Dodge, stat => $"{stat.dodgeChance * 100:N1}%"),
        ("Text_Regen", Texts.Pvp.Regen, stat => $"{stat.regenAmount * 100:N1}% / {stat.regenPeriod:N1}{GameManager.instance.lm.sec}"),
    ];

    public readonly Dictionary<string, PvpStatSlotGUI> SlotGUIs = [];
    public bool isInitiated;

    /// <summary>Holds a row for each of <see cref="RowNames"/>.</summary>
    public Node slotListBase;
    /// <summary>
    /// Created at the first Refresh and then kept; later calls change only its costume.
    /// </summary>
    public Avatar? myAvatar;
    public Node avatarRect;
    public Image imgTier;
    public Label txtLv;
    public Label txtName;
    public Label txtScore;
    public Label txtRecord;
    public Label txtWinStreak;

    /// <summary>
    /// Yields null until OnCreate has run, despite the type.
    /// </summary>
    public static PvpStatGUI instance => Live.Get<PvpStatGUI>()!;

    /// <summary>
    /// Gives whoever builds slotListBase the names that its rows must carry.
    /// </summary>
    public static IEnumerable<string> RowNames => Rows.Select(row => row.Name);

    public void Refresh()
    {
        // The captions cannot be written in OnCreate, because SlotGUIs is filled only in
        // OnFirstFrame.
        if (!isInitiated)
        {
            isInitiated = true;
            InitiateStatSlotList();
            InitiateInfo();
        }

        RefreshStatSlotList();
        RefreshInfo();
    }

    protected override void OnCreate() => Live.Set(this);

    protected override void OnFirstFrame()
    {
        // The first label in a row becomes its caption and the widget named Text its value, so the
        // caption has to stand first. Of two rows with the same name, the later one wins.
        foreach (var row in slotListBase.Children)
            SlotGUIs[row.Name] = new PvpStatSlotGUI(row.All<Label>().First(), row.Widget<Label>("Text"));
    }

    private static string Letters(BigInteger value) => GameManager.instance.bigIntStringfier.Stringfy(value);

    /// <summary>
    /// The cast drops the fraction, so a range of 7.9 counts as 7, just as in
    /// BattleUnitUtility.RandomizedDamage.
    /// </summary>
    private static BigInteger Spread(PvpUserStat stat, float percent) => NumberChanger.instance.BigIntPercent(stat.atk, 1, (int)percent);

    /// <summary>
    /// Finds the caption as the first label under the value's parent. If the value stood first, its
    /// own text would be overwritten.
    /// </summary>
    private static void Caption(Label value, string caption) => value.Parent!.All<Label>().First().Text = caption;

    private void InitiateStatSlotList()
    {
        foreach (var row in Rows)
            SlotGUIs[row.Name].txtLabel.Text = row.Label;
    }

    private void InitiateInfo()
    {
        Caption(txtLv, Texts.Pvp.Level);
        Caption(txtName, Texts.MainSlaveInfo.UserName);
        Caption(txtScore, Texts.Pvp.Score);
        Caption(txtRecord, Texts.Pvp.Record);
        Caption(txtWinStreak, Texts.Pvp.WinStreak);
    }

    private void RefreshStatSlotList()
    {
        // Reads playerStat as it stands and does not rebuild it, so a change to the build has to
        // be calculated before Refresh.
        foreach (var row in Rows)
            SlotGUIs[row.Name].txtInfo.Text = row.Value(PvpStatManager.instance.playerStat);

        myAvatar ??= new Avatar(avatarRect);
        myAvatar.ChangeCostume(Manager.GetMyCostume(SpawnManager.game_type.pvp));
    }

    private void RefreshInfo()
    {
        var league = PvpManager.instance;
        imgTier.Sprite = PvpRewardConfig.PvpTierIcon(league.resultScore);
        txtLv.Text = $"{PvpLevelManager.instance.lv}";
        txtName.Text = Manager.GetUserName();
        txtScore.Text = league.resultScoreStringValue;
        txtRecord.Text = league.GetBattleRecord();
        txtWinStreak.Text = league.winStreakStringValue;
    }
}
