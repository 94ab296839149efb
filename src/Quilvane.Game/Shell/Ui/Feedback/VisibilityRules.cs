namespace Quilvane.Game.Shell.Ui.Feedback;

public class HideOnCertainPlatform : Behaviour
{
    public DevicePlatform TargetPlatformForHiding;

    protected override void OnFirstFrame()
    {
        if (Services.Device.Platform == TargetPlatformForHiding)
            Node.Hide();
    }
}

/// <summary>Each time its node is shown, its targets follow whether the player is signed in.</summary>
public class HideOnSocialLoginFail : Behaviour
{
    public Node[] Targets = [];

    protected override void OnShown()
    {
        foreach (var target in Targets)
            target.Shown = Services.SignIn.IsSignedIn;
    }
}
