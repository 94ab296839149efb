/*
 * Creates the quick slot component with its buttons, mark, effect and sounds, then spreads them
 * over the HUD, the display options and the player's rig. AutoSkin does the same for the automatic
 * skin's switch in the epic swords' menu. Both components join the screen at the end of Build.
 * UnlockScene.Build looks up the skin changer, so it has to run after this one.
 */
using Quilvane.Game.Combat.Field;
using Quilvane.Game.EpicSwords.Unlock;

namespace Quilvane.Game.EpicSwords.QuickSlots;

/// <summary>The bar of quick slots at the screen's edge, its switch in the options, and the switch of the automatic skin.</summary>
public static class QuickSlotsScene
{
    // From the bar's origin, which the options move. The lowest slot clears the Town button and, mirrored, the quest button.
    private const double TopSlotY = 194;
    /// <summary>
    /// 42 + 4 = 46, which puts slots 0, 1 and 2 at Y 194, 148 and 102.
    /// </summary>
    private const double Pitch = QuickSlotButton.Side + 4;

    public static void Build(MainScreen screen)
    {
        var slots = new EpicSwordQuickSlot
        {
            obj_EquipMark = EquipMark(),
            obj_ChangeEffect = Sparkle().Hidden(),
            sfx_Change = Assets.Clip("Sounds/quick_slot_change"),
            sfx_Clear = Assets.Clip("Sounds/quick_slot_clear"),
        };
        // Assigned after construction because each button's action needs the finished slots
        // variable. The query gives every lambda its own index.
        slots.button_ActiveQuickSlot =
        [
            .. from index in Enumerable.Range(0, EpicSwordQuickSlot.SlotCount)
               select new QuickSlotButton(() => slots.SwitchSword(index)).Named($"quick_slot_{index}").At(0, TopSlotY - Pitch * index),
        ];
        slots.img_CoolTime = Array.ConvertAll(slots.button_ActiveQuickSlot, static button => button.Shade);

        screen.Hud.Add(slots.obj_QuickSlot = new Node("QuickSlots") { slots.button_ActiveQuickSlot, slots.obj_EquipMark }.Hidden());
        screen.DisplayOptions.Add(slots.tgl_Use = new Switch(Texts.UiOptions.QuickSlots, slots.ToggleQuickSlotUseState));
        screen.DisplayOptions.Add(new ShownWhile(slots.tgl_Use, () => EpicSwordTutorial.IsUnlocked));
        screen.Hub.player.rig.Add(slots.obj_ChangeEffect);
        screen.Add(slots, AutoSkin(screen.Menus.EpicSwords));
    }

    private static EpicSwordAutoSkinChanger AutoSkin(MenuPanel menu)
    {
        var changer = new EpicSwordAutoSkinChanger();
        changer.tglAutoSkinChange = new Switch(Texts.Epicsword.AutoSkin, changer.SwitchAutoSkinChangeState).Wide(112);
        // Count - 1 inserts before the header's last child, which therefore stays last. The header
        // must already have a child.
        menu.Header.Insert(menu.Header.Children.Count - 1, changer.tglAutoSkinChange);
        return changer;
    }

    private static Node EquipMark() =>
        new Box(Palette.Buy, 8) { OutlineColor = Palette.Ink, OutlineWidth = 1.5f }.Sized(16, 16).Holding(new Icon("check", 11));

    private static ParticleEmitter Sparkle() => new()
    {
        Sprite = Assets.Sprite("Skill/spark"),
        Color = Color.Lerp(Palette.Gold, Color.White, 0.4f),
        Position = new Vec2(40, 45),
        SortingOrder = FieldOrder.SwordLines,
        Burst = 22,
        Speed = (90, 280),
        Drag = 3.5f,
        Lifetime = (0.4f, 0.9f),
        ParticleSize = (10, 22),
        EndScale = 0.2f,
    };
}
