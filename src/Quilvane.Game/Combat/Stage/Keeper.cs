using Quilvane.Game.Pvp.Avatars;

namespace Quilvane.Game.Combat.Stage;

/// <summary>Another player's avatar that stands in for a monster, and may chat in a bubble.</summary>
public sealed class Keeper
{
    private const float BodySize = 5;
    private const double AttachedScale = 0.2591;

    private static readonly Vec2 AttachedPosition = new(0, 0.109);

    public readonly float CHAT_DISPLAY_DELAY = 3.5f;
    public readonly Avatar avatar;
    public readonly Node BodyObject;
    public readonly Node Chat_Object;
    public readonly Label Chat_Text;
    public readonly SpawnManager sm = GameManager.instance.sm;

    public string NickName = "";
    public string CurCostumeString = "";
    public string CurHighestStage = "";
    public bool IsChattable = true;

    private Color color = Color.White;

    public Keeper(Node chatWindow)
    {
        avatar = new Avatar(out BodyObject, BodySize);
        Chat_Object = chatWindow;
        Chat_Text = chatWindow.All<Label>().First();
        Hide();
    }

    public string InfoString => NickName;
    public bool IsActive => BodyObject.Shown;
    public string appearRandomChat => Rng.Pick(Texts.KeeperScriptAppear.Rows);
    public string repeatRandomChat => Rng.Pick(Texts.KeeperScriptRepeat.Rows);

    public void Show()
    {
        BodyObject.Show();
        Attach(null);
        if (IsChattable)
            sm.Cor_Keeper_Chat = sm.Start(sm.Loop_Keeper_Chat());
    }

    public void Hide()
    {
        BodyObject.Hide();
        if (sm.Cor_Keeper_Chat is not { } chat)
            return;

        Chat_Object.Hide();
        if (IsChattable)
        {
            chat.Stop();
            sm.Cor_Keeper_Chat = null;
        }
    }

    /// <param name="parent">None is the root of the world.</param>
    public void Attach(Node? parent)
    {
        (parent ?? sm.Node.Scene!.World).Add(BodyObject);
        BodyObject.Scale = Vec2.One * AttachedScale;
        BodyObject.Position = AttachedPosition;
    }

    /// <summary>The world is flat, so <paramref name="z"/> changes nothing.</summary>
    public void SetPosition(double x, double y, double z) => BodyObject.WorldPosition = new Vec2(x, y);

    public void Renew(string nickName, string costume, string stage)
    {
        (NickName, CurCostumeString, CurHighestStage) = (nickName, costume, stage);
        ChangeLook(costume);
    }

    public void ChangeLook(string costume)
    {
        avatar.ChangeCostume(costume);
        TintParts();
    }

    public void PlayHitAnimation() => avatar.AvatarComponent.AnimController.PlayMotion(EPlayerMotionType.Hit);

    public void PlayStandAnimation()
    {
        if (IsActive)
            avatar.AvatarComponent.AnimController.PlayMotion(EPlayerMotionType.Stand);
    }

    public void Chat(string text)
    {
        if (!IsChattable)
            return;

        Chat_Text.Text = text;
        Chat_Object.Show();
    }

    public void SetChattable() => IsChattable = true;

    public void SetSilent() => IsChattable = false;

    public void SetColor(float r, float g, float b, float a)
    {
        color = new Color(r, g, b, a);
        TintParts();
    }

    private void TintParts()
    {
        foreach (var part in BodyObject.All<Picture>().Where(part => part.Name != "Hand"))
            part.Tint = color;
    }
}
