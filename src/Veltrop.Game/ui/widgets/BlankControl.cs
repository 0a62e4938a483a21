namespace Veltrop.Ui;

/// <summary>An area that takes the pointer and draws nothing.</summary>
public sealed class BlankControl : Graphic
{
    public BlankControl() => TakesPointer = true;
}
