using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Helpers.Pieces;

/// <summary>How grants and questions name a helper's pieces.</summary>
public static class HelperPieces
{
    public static Resourse_Type PieceKind(this Helper helper) =>
        helper.GetHelperType() == Helper_Type.range ? Resourse_Type.range_helper : Resourse_Type.melee_helper;

    /// <summary>The piece's picture under "Icon/".</summary>
    public static string IconName(this Helper helper) => helper.GetIconPath()["Icon/".Length..];
}
