/*
 * Dresses a BearerRig in the helmet, back, body and sword that a UserSkinData names. SyncSkinData
 * turns each id into an art path with the Get methods and hands it to the matching Sync method,
 * which puts an animation or a sprite on the rig. The outfit is not remembered here: it lives in
 * the rig's parts, and each call overwrites what the last one set. Swords also need
 * GameManager.instance, and epic ones EpicSwordManager.instance, to be ready.
 */
using Quilvane.Game.EpicSwords;
using Quilvane.Game.Pvp.Avatars;

namespace Quilvane.Game.Growth.Skins;

/// <summary>Dresses one avatar. The ids may come from another player, so art that does not exist just leaves its part empty.</summary>
public sealed class SkinGraphicController(BearerRig playerTransform)
{
    private const string EffectName = "EpicSwordEffect";

    public readonly string helmetRootPath = "helmet";
    public readonly string backRootPath = "back";
    public readonly string bodyRootPath = "Player";
    public readonly string swordRootPath = "Sword";
    public readonly string riftSwordRootPath = "Rift_Sword";
    public readonly string epicSwordRootPath = "EpicSword";

    public SkinAnimator HelmetRenderer => playerTransform.img_helmet;
    public Picture BackRenderer => playerTransform.img_back;
    public Picture SwordRenderer => SwordAnimator.Picture;
    public Animator BodyAnimator => playerTransform.Body;
    public SkinAnimator SwordAnimator => playerTransform.Sword;

    /// <summary>An avatar inside a window gets no particles.</summary>
    public bool IsInInterface { get; init; }

    private static ResourceLibrary Art => Runtime.Current.Resources;

    public void SyncSkinData(UserSkinData useSkinData)
    {
        SyncHelmet(GetHelmetPath(useSkinData.HelmetId));
        HeadMaskController.ToggleAvatarHeadMask(useSkinData.HelmetId, HelmetRenderer);
        SyncBack(GetBackPath(useSkinData.BackId));
        SyncBody(GetBodyPath(useSkinData.BodyId));
        SyncSword(GetSwordPath(useSkinData.SwordId));
    }

    public string GetHelmetPath(string helmetID) => $"{helmetRootPath}/{helmetID}";

    public string GetBackPath(string backId) => $"{backRootPath}/{backId}";

    public string GetBodyPath(string bodyId) => $"{bodyRootPath}/{bodyId}";

    /// <summary>
    /// The id is split at underscores and its first word picks the folder. none_sword_3 becomes
    /// Sword/sword_3, rift_sword_3 becomes Rift_Sword/rift_sword_3, and epic_sword_3 looks up
    /// position 3 among the epic swords. Parts after the third are ignored. Fewer than three parts
    /// or another first word throws, as does an epic number that int.Parse rejects.
    /// </summary>
    public string GetSwordPath(string swordId) => swordId.Split('_') switch
    {
        ["none", var word, var number, ..] => $"{swordRootPath}/{word}_{number}",
        ["rift", var word, var number, ..] => $"{riftSwordRootPath}/rift_{word}_{number}",
        ["epic", _, var number, ..] => EpicSwordPath(int.Parse(number)),
        _ => throw new ArgumentException("Not supported sword id format : " + swordId),
    };

    public void SyncHelmet(string helmetSpritePath)
    {
        HelmetRenderer.Set = Art.FindAnimation(helmetSpritePath);
        // An animation wins over a still picture. The sprite is set to null in that case, so a
        // still from the helmet before does not linger.
        HelmetRenderer.Picture.Sprite = HelmetRenderer.Set is null ? Art.FindSprite(helmetSpritePath) : null;
    }

    public void SyncBack(string backSpritePath) => BackRenderer.Sprite = Art.FindSprite(backSpritePath);

    public void SyncBody(string bodyAnimConPath)
    {
        BodyAnimator.Set = Art.FindAnimation(bodyAnimConPath);
        // The costume number is whatever follows the last underscore, so Player/costume_12 gives
        // 12. A tail that is not a number counts as costume 0.
        playerTransform.img_hand.Color = CostumeHands.Of(int.TryParse(bodyAnimConPath.Split('_')[^1], out int costume) ? costume : 0);
    }

    public void SyncSword(string path)
    {
        if (Art.FindAnimation(path) is not null)
            SetSwordAnimator(path);
        else
            SetSwordRenderer(path);

        var swords = GameManager.instance.swm;
        var grip = SwordAnimator.Parent!;
        // The old effect goes first, whatever the new sword is, so effects do not pile up and a
        // plain sword ends up with none. It is found by its name, which is why the new effect is
        // given EffectName below.
        if (grip.Find(EffectName) is { } former)
            swords.DestroyEpicSwordEffect(former);
        if (path.Contains(epicSwordRootPath) && !IsInInterface && Assets.FindTemplate("EpicSwordParticle/" + path.Split('/')[1]) is { } particles)
            swords.MakeEpicSwordEffect(particles, grip).Name = EffectName;
    }

    /// <summary>
    /// Each of these two setters clears what the other one fills, so the sword never keeps an
    /// animation and a still at once.
    /// </summary>
    public void SetSwordAnimator(string swordAnimConPath) => (SwordAnimator.Set, SwordRenderer.Sprite) = (Art.FindAnimation(swordAnimConPath), null);

    public void SetSwordRenderer(string swordSpritePath) => (SwordAnimator.Set, SwordRenderer.Sprite) = (null, Art.FindSprite(swordSpritePath));

    private string EpicSwordPath(int position)
    {
        var swords = EpicSwordManager.instance;
        // With ten epic swords, positions 0 to 9 are valid. Position 10 or -1 is logged and drawn
        // as Sword/sword_0 instead.
        if (position >= 0 && position < swords.DataHolder.swordInfoDictionary.Count)
            return $"{epicSwordRootPath}/{swords.GetSwordId(position)}";

        Log.Error($"A costume names epic sword {position}, which does not exist.");
        return $"{swordRootPath}/sword_0";
    }
}
