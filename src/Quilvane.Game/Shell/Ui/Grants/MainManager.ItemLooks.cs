/*
 * Decides how a reward looks: its sprite, name, amount text, and the size, place and turn of its
 * icon. Each method is a lookup by kind that changes no state, with a fallback for kinds that need
 * nothing special. ShowItemIcon applies the four icon lookups together, so a kind whose picture
 * has an odd shape is adjusted here and not in each window.
 */
namespace Quilvane.Game.Shell.Hub;

public partial class MainManager
{
    /// <summary>
    /// The enum name is part of the path, so renaming a kind also changes the sprite it asks for.
    /// Helper 3 of melee_helper gives "Icon/melee_helper3", while ruby ignores num and gives
    /// "Icon/ruby".
    /// </summary>
    public Sprite? ItemIcon(Resourse_Type kind, int num = 0) => Assets.Sprite(kind switch
    {
        Resourse_Type.melee_helper or Resourse_Type.range_helper => $"Icon/{kind}{num}",
        >= Resourse_Type.hon_c and <= Resourse_Type.hon_s => "EpicSwordHon/" + HonId(kind, num),
        Resourse_Type.skinHead => $"helmet/helmet_{num}",
        Resourse_Type.skinBody => $"Player/costume_{num}",
        Resourse_Type.skinBack => $"back/back_{num}",
        Resourse_Type.skinSword => $"Rift_Sword/rift_sword_{num}",
        _ => $"Icon/{kind}",
    });

    /// <summary>Only the kinds that are sold by name have one.</summary>
    public string? ItemName(Resourse_Type kind, int num = 0) => kind switch
    {
        Resourse_Type.ruby => gm.lm.ruby,
        Resourse_Type.ultimate_stone => gm.lm.ultimate_stone,
        Resourse_Type.stage_point => gm.lm.stage_point,
        Resourse_Type.potion_all => gm.lm.all_potion,
        Resourse_Type.sp_boost => Texts.GlobalInfo.Sp,
        Resourse_Type.exp => Texts.GlobalInfo.Exp,
        Resourse_Type.helperSelectGetBox => Texts.GlobalInfo.HelperChoiceBox,
        Resourse_Type.food_all => Texts.GlobalInfo.AllDishes,
        Resourse_Type.epicSwordShard => Texts.Epicsword.Shard,
        Resourse_Type.sealedEpicSword => Texts.Epicsword.SealedSword,
        Resourse_Type.skinHead => Texts.SkinHelmet.Rows[num],
        Resourse_Type.skinBody => Texts.SkinCostume.Rows[num],
        Resourse_Type.skinBack => Texts.SkinBack.Rows[num],
        Resourse_Type.skinSword => Texts.SkinSwordRift.Rows[num],
        _ => (string?)null,
    };

    /// <summary>
    /// The three BigInteger currencies go through gm.nc; other amounts are written out in full with
    /// the current culture's separators, such as 1,234,567.
    /// </summary>
    public string ItemEaString(Resourse_Type kind, BigInteger amount) =>
        kind is Resourse_Type.bp or Resourse_Type.rp or Resourse_Type.soul ? gm.nc.BigIntToString(amount) : $"{amount:N0}";

    public Vec2 IconSize(Resourse_Type kind) => kind switch
    {
        Resourse_Type.skinHead or Resourse_Type.skinBody => new Vec2(2.5, 2.5),
        Resourse_Type.skinBack => new Vec2(2, 2),
        Resourse_Type.skinSword => new Vec2(1, 2),
        _ => Vec2.One,
    };

    public Vec2 IconPosition(Resourse_Type kind) => IconPosition(kind, new Vec2(0, 40));

    /// <summary>
    /// Moves body and head skins up from the place the caller chose: from the default (0, 40), a
    /// body skin lands at (0, 65) and a head skin at (0, 50).
    /// </summary>
    public Vec2 IconPosition(Resourse_Type kind, Vec2 basePosition) => kind switch
    {
        Resourse_Type.skinBody => basePosition + new Vec2(0, 25),
        Resourse_Type.skinHead => basePosition + new Vec2(0, 10),
        _ => basePosition,
    };

    public float IconRotate(Resourse_Type kind) => kind == Resourse_Type.skinSword ? -45 : 0;
}
