/*
 * Dresses the sword and matches its slashes to the skin. Sword_Change is the main path: it drops
 * the old particles, wears the skin of the equipped type, lets the jewel dungeon override it, and
 * then applies size and kind to the slash effects. The Wear methods set the pictures and leave
 * size and kind in current_sword_skin_size and current_sword_skin_kind for the later steps.
 * Change_Sword_Slash_Effect goes straight to those last steps with values of its own.
 */
using Quilvane.Game.Growth.SwordSkins;

namespace Quilvane.Game.Growth.Sword;

// The equipped skin in the Bearer's hand, with the size and the kind of its slashes.
public sealed partial class SwordManager
{
    private const int NormalSlash = 0;
    private const int LaserSlash = 1;

    public SkinAnimator sword_ani;
    public Image img_sword;
    public Image img_shadow;
    public Node? objEffEpicSword;

    /// <summary>By attack motion. Motion 1 always keeps its own line.</summary>
    public AnimationSet?[] animator_sword_line = [];
    public AnimationSet?[] animator_laser_line = [];

    /// <summary>
    /// Index within the list of the equipped type, written by SwordSkinManager when it loads and
    /// when it equips.
    /// </summary>
    public int current_sword_skin;
    public int current_sword_skin_size;
    public int current_sword_skin_kind;
    /// <summary>
    /// The last scale that Sword_Change applied. It stays in use when a skin's size is not one that
    /// ScaleOf knows.
    /// </summary>
    public float size_change = 1;

    public Picture img_player_sword => sword_ani.Picture;

    /// <summary>
    /// Joins the three effect lists and tags each line with its motion, which SetSlashes needs to
    /// pick the matching animation.
    /// </summary>
    private IEnumerable<(int Motion, SwordLineEffect Effect)> SwordLines =>
    [
        .. gm.eff_sword_line_0.Select(line => (0, (SwordLineEffect)line)),
        .. gm.eff_sword_line_2.Select(line => (2, (SwordLineEffect)line)),
        .. gm.eff_sword_line_3.Select(line => (3, (SwordLineEffect)line)),
    ];

    public void Sword_Change()
    {
        gm.dev_mgr.AddDebugText("SwordManager.Sword_Change");
        // WearEpicSkin clones new particles on each call, so without this step repeated calls
        // would pile them up, and a change to another type would leave them on the sword.
        DestroyEpicSwordEffect(objEffEpicSword);
        objEffEpicSword = null;

        // The type comes from the saved value and not from current_skin_type, which moves with
        // mere selection. For a level skin, 0 follows the grade: at level 12 the grade is 3, so
        // skin 3 is worn.
        switch (gm.skm.EquippedType)
        {
            // Skin 0 stands for the newest one.
            case Sword_Skin_Type.none: WearLevelSkin(current_sword_skin == 0 ? hero_sword_grade : current_sword_skin); break;
            case Sword_Skin_Type.rift: WearRiftSkin(current_sword_skin); break;
            // Uses equipSkin itself, so SetEquipSwordSkin must have run before.
            case Sword_Skin_Type.epic: WearEpicSkin(gm.skm.equipSkin); break;
        }

        // Comes after the switch so that the pickaxe replaces the skin in the hand. The picture on
        // the sword page still shows the skin.
        if (gm.sm.gt == SpawnManager.game_type.jewel_dungeon)
        {
            sword_ani.WearPicture("pickaxe");
            (current_sword_skin_size, current_sword_skin_kind) = ((int)SwordSize.normal, NormalSlash);
        }

        size_change = ScaleOf(current_sword_skin_size) ?? size_change;
        ScaleSlashes(size_change);
        SetSlashKind(current_sword_skin_kind);
    }

    /// <summary>Changes the slashes alone, until the next <see cref="Sword_Change"/>.</summary>
    public void Change_Sword_Slash_Effect(int size, int sound_type)
    {
        // An unknown size falls back to 1 here. size_change and the current_sword_skin fields stay
        // untouched, so the next Sword_Change can bring back the skin's own slashes.
        ScaleSlashes(ScaleOf(size) ?? 1);
        SetSlashKind(sound_type);
    }

    public Node MakeEpicSwordEffect(Template effOrigin, Node effLocation) => effOrigin.Clone(effLocation);

    public void DestroyEpicSwordEffect(Node? target) => target?.Destroy();

    /// <summary>
    /// Null for an unknown size leaves the fallback to the caller.
    /// </summary>
    private static float? ScaleOf(int size) => (SwordSize)size switch
    {
        SwordSize.small => 0.75f,
        SwordSize.normal => 1,
        SwordSize.big => 1.25f,
        _ => null,
    };

    private void WearLevelSkin(int number)
    {
        var row = gm.ep.data_sword_skin[number];
        ShowOnPage(Assets.Sprite(SwordSkin.LevelPicture(number)));
        sword_ani.Wear("Sword/sword_" + number, SwordSkin.LevelPicture(number));
        (current_sword_skin_size, current_sword_skin_kind) = (row.evol_skin_size, row.evol_skin_kind);
    }

    private void WearRiftSkin(int number)
    {
        var row = gm.ep.data_sword_skin[number];
        ShowOnPage(Assets.Sprite(SwordSkin.RiftPicture(number)));
        sword_ani.Wear(SwordSkin.RiftPicture(number));
        (current_sword_skin_size, current_sword_skin_kind) = (row.rift_skin_size, row.rift_skin_kind);
    }

    private void WearEpicSkin(SwordSkin skin)
    {
        // Borrows the sprite of the list entry, which SwordSkinManager.Load has to have filled.
        ShowOnPage(skin.img_icon.Sprite);
        sword_ani.Wear(SwordSkin.EpicPicture(skin.skin_id));
        (current_sword_skin_size, current_sword_skin_kind) = ((int)SwordSize.normal, NormalSlash);
        if (Assets.FindTemplate("EpicSwordParticle/" + skin.skin_id) is { } particles)
            objEffEpicSword = MakeEpicSwordEffect(particles, gm.player.obj_sword);
    }

    private void ShowOnPage(Sprite? picture) => img_sword.Sprite = img_shadow.Sprite = picture;

    private void ScaleSlashes(float scale)
    {
        // Scales from the original size and not the present one, so repeated calls do not add up:
        // 1.25 applied twice is still 1.25.
        foreach (var (_, line) in SwordLines)
            line.Node.Scale = line.current_size = line.size_origin * scale;
        foreach (var (slash, size) in gm.player.eff_dash_slash.Zip(gm.player.eff_dash_slash_size_origin))
            slash.Scale = size * scale;
    }

    /// <summary>
    /// A kind other than these two leaves the sounds and animations as they were.
    /// </summary>
    private void SetSlashKind(int kind)
    {
        if (kind == LaserSlash)
            SetSlashes("Sounds/laser_", "Sounds/laser_", animator_laser_line);
        else if (kind == NormalSlash)
            SetSlashes("Sounds/Attack_", "Sounds/Crit_", animator_sword_line);
    }

    private void SetSlashes(string slashSounds, string critSounds, AnimationSet?[] looks)
    {
        (gm.slash_sound_path, gm.crit_sound_path) = (slashSounds, critSounds);
        foreach (var (motion, line) in SwordLines)
            line.spriterenderer.Set = looks[motion];
    }
}
