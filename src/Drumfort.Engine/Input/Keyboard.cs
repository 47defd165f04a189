namespace Drumfort.Engine.Input;

/// <summary>The keys in this frame. While a text field has the focus it takes them all, and none shows here.</summary>
public static class Keyboard
{
    /// <summary>Tells the host to send typed text.</summary>
    public static bool IsTyping => Runtime.Current.Input.Focus is not null;

    public static bool WentDown(Key key) => Runtime.Current.Input.KeysDown.Contains(key);

    public static bool WentUp(Key key) => Runtime.Current.Input.KeysUp.Contains(key);

    /// <summary>Spends this frame's press and release of the key, so that what asks after this sees neither.</summary>
    public static void Consume(Key key)
    {
        Runtime.Current.Input.KeysDown.Remove(key);
        Runtime.Current.Input.KeysUp.Remove(key);
    }
}
