namespace Quilvane.Game.LiveOps.Mail;

/// <summary>Plays rewarded videos.</summary>
public sealed class AdsManager : KestamBehaviour;
