namespace Veltrop.Ui;

/// <summary>
/// The keys that answer a dialogue's buttons, besides Escape, which presses its way back. Space and Enter confirm, as
/// they start and go on elsewhere; the hop keys take the choice on their side, so that each of two choices has a key.
/// A dialogue that pauses a round leaves the hop keys to it: a hop pressed as the round stops must not answer for the
/// player.
/// </summary>
public static class DialogueKeys
{
    public static readonly Key[] Confirm = [Key.Space, Key.Enter];

    /// <summary>The left, or upper, of the choices.</summary>
    public static readonly Key[] First = [Key.Left, Key.A, Key.F];

    /// <summary>The right, or lower, of the choices.</summary>
    public static readonly Key[] Last = [Key.Right, Key.D, Key.J];

    private static readonly Key[] LastAndConfirm = [.. Last, .. Confirm];

    /// <summary>
    /// Those of the button at the index, from left to right: the last one is shown in green and confirms. Buttons
    /// between the first and the last have none.
    /// </summary>
    public static Key[] Of(int index, int count, bool takesHopKeys) => (index, count) switch
    {
        _ when index == count - 1 => takesHopKeys && count > 1 ? LastAndConfirm : Confirm,
        (0, _) when takesHopKeys => First,
        _ => [],
    };
}
