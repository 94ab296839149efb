namespace Quilvane.Game.Pvp.Duel.Effects;

/// <summary>A fixed number of copies of one effect. When all are in use, the oldest starts over.</summary>
public sealed class EffectObjectPool
{
    public readonly string Key;
    public readonly List<Node> AllObjects = [];

    /// <summary>Oldest first.</summary>
    public readonly List<Node> ActiveObjects = [];
    public readonly Stack<Node> InactiveObjects = [];
    public readonly Vec2 originScale;

    public EffectObjectPool(string key, Node parent, Template template, int count)
    {
        Key = key;
        for (int i = 0; i < count; i++)
        {
            var effect = template.Clone().Hidden();
            originScale = effect.Scale;
            parent.Add(effect);
            InactiveObjects.Push(effect);
            AllObjects.Add(effect);
        }
    }

    public EffectObjectPool(Template template, int count) : this("", GameManager.instance.Node.Scene!.World, template, count)
    {
    }

    public Node GetObject()
    {
        if (InactiveObjects.Count == 0)
            RetireObject(ActiveObjects[0]);

        var effect = InactiveObjects.Pop();
        ActiveObjects.Add(effect);
        effect.Scale = originScale;
        effect.Show();
        return effect;
    }

    /// <summary>An object that was handed out twice comes back twice, and is kept once.</summary>
    public void RetireObject(Node effect)
    {
        effect.Hide();
        if (ActiveObjects.Remove(effect))
            InactiveObjects.Push(effect);
    }

    /// <param name="kind">0 is steel and 1 a laser; others change nothing. Motion 1 has only one look.</param>
    public void SetSwordLineKind(int kind)
    {
        if (kind is not (0 or 1) || Key is not ("sword_line_0" or "sword_line_2" or "sword_line_3"))
            return;

        int motion = Key[^1] - '0';
        string path = kind == 0 ? SwordLineEffect.SteelPath(motion) : SwordLineEffect.LaserPath(motion);
        foreach (var line in AllObjects)
            line.Get<Animator>()!.Load(path);
    }
}
