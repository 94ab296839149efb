/*
 * Enables an avatar's head mask only under certain helmet numbers. One path takes the number from
 * a skin id and finds the mask beside the helmet picture; the other uses the player's current
 * helmet.
 */
namespace Quilvane.Game.Pvp.Avatars;

/// <summary>Hides the head under the helmets that take its place.</summary>
public sealed class HeadMaskController : KestamBehaviour
{
    private const string HelmetPrefix = "helmet_";

    public HeadMask playerHeadMask;

    public static HeadMaskController instance => Live.Get<HeadMaskController>()!;

    public static bool IsMaskedHelmet(int index) => index is 6 or 12 or 49 or 51;

    /// <param name="baseTrans">The avatar's helmet picture.</param>
    public static void ToggleAvatarHeadMask(string id, Node baseTrans) =>
        ((HeadMask)baseTrans.Parent!.Find("Mask_Head")!).Enabled = IsMaskedHelmet(int.Parse(id[HelmetPrefix.Length..]));

    public void TogglePlayerHeadMask()
    {
        // A static skin leaves the mask in whatever state it had.
        if (!gm.skin_helmet.isStaticSkin)
            playerHeadMask.Enabled = IsMaskedHelmet(gm.skin_helmet.current_skin);
    }

    protected override void OnCreate() => Live.Set(this);
}
