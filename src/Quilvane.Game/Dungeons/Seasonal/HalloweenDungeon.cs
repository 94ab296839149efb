/*
 * Sets up the Halloween dungeon by giving the seasonal base its index, mode and name, and a big
 * pumpkin knight as its monster.
 */
namespace Quilvane.Game.Dungeons.Seasonal;

public sealed class HalloweenDungeon() : SeasonalDungeon(Resourse_Type.cursedToken)
{
    public const int DungeonIndex = 12;

    public override void SettingDungeon() => SetUp(DungeonIndex, SpawnManager.game_type.halloweenDungeon, Texts.GlobalInfo.HalloweenDungeon);

    public override Vec2 monsterSize() => new(14, 14);

    public override Mob_Size monsterSizeType() => Mob_Size.big;

    public override void DrawMonsterSprite()
    {
        var mob = gm.sm.mob;
        // The kind is applied first, so that the scale written after it is this dungeon's own.
        gm.sm.ApplyKind(mob_list.pumpkin_knight);
        (mob.txt_name.Text, mob.img.Scale) = (mob.mob_name, monsterSize());
    }
}
