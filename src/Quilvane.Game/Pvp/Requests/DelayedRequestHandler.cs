namespace Quilvane.Game.Pvp.Requests;

/// <summary>Paces the league's requests.</summary>
public sealed class DelayedRequestHandler : KestamBehaviour
{
    private readonly DelayedRequest upload = new();

    public static DelayedRequestHandler instance => Live.Get<DelayedRequestHandler>()!;

    public static DelayedRequest UploadRequest => instance.upload;

    protected override void OnCreate() => Live.Set(this);
}
