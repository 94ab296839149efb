namespace Quilvane.Game.Pvp.Duel;

/// <summary>Who one side of a duel is.</summary>
/// <param name="SkinJson">A <see cref="Avatars.UserSkinData"/> as JSON.</param>
public sealed record PvpUserInfo(string NickName, string UserId, string SkinJson);
