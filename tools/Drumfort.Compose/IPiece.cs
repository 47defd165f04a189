namespace Drumfort.Compose;

/// <summary>Something written in text that becomes one sound file.</summary>
internal interface IPiece
{
    string Name { get; }

    Track Render();
}
