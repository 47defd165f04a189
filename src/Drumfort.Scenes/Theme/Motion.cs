namespace Drumfort.Scenes.Theme;

/// <summary>Small movements that keep a screen alive. All run in real time; place a node before setting it moving.</summary>
public static class Motion
{
    public static UiNode Pulsing(this UiNode node, float amount = 0.04f, float period = 1.2f) =>
        node.Looping(period, t => node.LocalScale = new Vector2(1 + amount * Ease.Wave(t)));

    public static UiNode Bobbing(this UiNode node, float height = 6, float period = 2.4f)
    {
        float rest = node.AnchoredY;
        return node.Looping(period, t => node.AnchoredY = rest + height * Ease.Wave(t));
    }

    public static UiNode Swaying(this UiNode node, float degrees = 3, float period = 3f)
    {
        float rest = node.Rotation;
        return node.Looping(period, t => node.Rotation = rest + degrees * Ease.Wave(t));
    }

    /// <summary>Turns clockwise, once a period.</summary>
    public static UiNode Spinning(this UiNode node, float period) =>
        node.Looping(period, t => node.Rotation = -360 * t);

    /// <summary>Springs up from nothing whenever the node is switched on.</summary>
    public static UiNode PoppingIn(this UiNode node, float delay = 0)
    {
        const float PopTime = 0.3f;
        float total = delay + PopTime;
        var pop = new Clip(
            total,
            t => node.LocalScale = new Vector2(Ease.OutBack(Maths.Progress(delay, total, t * total)))
        );
        node.Add(new Animator { RealTime = true, Default = "pop" }.With("pop", pop));
        return node;
    }

    /// <summary>Poses the node again and again, for a progress of 0 to 1.</summary>
    public static UiNode Looping(this UiNode node, float period, Action<float> pose)
    {
        node.Add(Animator.Loop(period, pose));
        return node;
    }

    /// <summary>Gives a window its "show" and "hide" clips, with the events that open and close it.</summary>
    public static T Animated<T>(this T window, Clip show, Clip hide)
        where T : ClosableWindowCtrl
    {
        window.WindowAnimator = window.Node.Add(
            new Animator { RealTime = true }
                .With("show", show.At(1, window.OpenEvent))
                .With("hide", hide.At(1, window.CloseEvent))
        );
        return window;
    }
}
