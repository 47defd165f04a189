namespace Drumfort.Scenes.Theme;

/// <summary>A scrolling list: the window onto it, and the keyed list that fills it.</summary>
public sealed record ScrollList(ScrollView View, DataListComponentCtrl Rows)
{
    /// <summary>The rows' parent, for rows that are added by hand.</summary>
    public UiNode Content => View.Content;
}
