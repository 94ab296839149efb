/*
 * Runs the winter event's fight with the sword dungeon's keeper as the monster's body, while the
 * field's own mob is hidden and supplies place and name label. SettingDungeon prepares the panel;
 * a death goes to the base class for the pay, and then the next monster is spawned.
 */
namespace Quilvane.Game.Dungeons.Seasonal;

/// <summary>Its monster is the sword dungeon's keeper, dressed for the cold.</summary>
public sealed class WinterDungeon() : SeasonalDungeon(Resourse_Type.iceCoin)
{
    public const int DungeonIndex = 13;
    private const string Costume = "51/26/40/0/91/0";

    public override void SettingDungeon()
    {
        SetUp(DungeonIndex, SpawnManager.game_type.winterDungeon, Texts.GlobalInfo.WinterDungeon);
        // Has to follow SetUp, which finds the panel that InPanel searches.
        InPanel<Button>(RestartName).Clicked.Add(EnterDungeon);
    }

    public override Vec2 monsterSize() => new(10.5, 10.5);

    public override void SpawnMonster()
    {
        gm.player.mob = gm.sm.mob;
        base.SpawnMonster();
    }

    public override void DrawMonsterSprite() => SettingMonsterImage();

    public override void DieMonster()
    {
        base.DieMonster();
        SpawnMonster();
    }

    public void SettingMonsterImage()
    {
        var (mob, keeper) = (gm.sm.mob, gm.swordDungeonMgr.keeper);
        keeper.SetPosition(mob.Node.Position.X, mob.Node.Position.Y, 0);
        mob.Hide();
        keeper.Show();
        // Full colour undoes the grey that the sword dungeon puts on this same keeper.
        keeper.SetColor(1, 1, 1, 1);
        keeper.Attach(mob.img);
        keeper.Renew("겨울의 왕", Costume, "111");
        mob.txt_name.Text = Texts.GlobalInfo.WinterMonster;
        mob.img.Scale = new Vec2(17, 17);
    }
}
