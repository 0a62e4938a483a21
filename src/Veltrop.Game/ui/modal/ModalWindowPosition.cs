namespace Veltrop.Ui;

/// <summary>The usual places of a dialogue.</summary>
public static class ModalWindowPosition
{
    public const Alignment Top = Alignment.Top;
    public const Alignment Middle = Alignment.Center;
    public const Alignment Bottom = Alignment.Bottom;
}
