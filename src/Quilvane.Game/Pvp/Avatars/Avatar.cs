namespace Quilvane.Game.Pvp.Avatars;

/// <summary>A figure of the Bearer in anybody's costume, inside a window or on the field.</summary>
public sealed class Avatar
{
    public const string RankingTemplate = "AvatarPrefab/AvatarForRanking";
    public const string MonsterTemplate = "AvatarPrefab/AvatarForMonster";

    private const double FieldScale = 5;
    private const double NudgeRight = 5;

    public readonly PvpAvatar AvatarComponent;

    // Only an avatar in the interface has these three.
    public readonly Node? RootRect;
    public readonly Node? RootObject;
    public readonly Node? BaseRectangle;

    /// <summary>Fills a rectangle of the interface, which must have its size by now.</summary>
    public Avatar(Node rect)
    {
        RootRect = rect;
        BaseRectangle = RootObject = Assets.Template(RankingTemplate)!.Clone(rect);
        AvatarComponent = RootObject.Get<PvpAvatar>()!;
        AvatarComponent.Initialize();
        FitRectransform(rect);
    }

    /// <summary>Makes a free figure for the field. Its owner places and scales it, so <paramref name="size"/> changes nothing.</summary>
    public Avatar(out Node bodyObj, float size)
    {
        bodyObj = Assets.Template(MonsterTemplate)!.Clone().Scaled(FieldScale);
        AvatarComponent = bodyObj.Get<PvpAvatar>()!;
        AvatarComponent.Initialize();
    }

    /// <inheritdoc cref="PvpAvatar.ChangeCostume"/>
    public void ChangeCostume(string costumeString) => AvatarComponent.ChangeCostume(costumeString);

    /// <summary>Makes the base rectangle twice as tall as the shorter side of <paramref name="rect"/>, and centres it there.</summary>
    public void FitRectransform(Node rect)
    {
        var root = RootObject ?? throw new InvalidOperationException("An avatar on the field has no rectangle.");
        root.Scaled(2 * Math.Min(rect.Width, rect.Height) / BaseRectangle!.Height);
        root.WorldPosition = rect.WorldTransform.Translation;
        root.Position += new Vec2(NudgeRight, 0);
    }

    public void SetAlphaColorRecursive(Node targetObject, float alphaValue)
    {
        foreach (var picture in targetObject.All<Picture>())
            picture.Color = picture.Color.WithAlpha(alphaValue);
    }

    public PvpAvatar GetPvpAvatar() => AvatarComponent;

    public void SetActive(bool isActive) => RootObject?.Shown = isActive;
}
