namespace Veltrop.Ui;

/// <summary>Marks the object below which dialogues appear.</summary>
public sealed class ModalWindowRoot : Component
{
    [Inject] private readonly ModalService _modalService = null!;

    protected override void Wake() => _modalService.SetRoot(Owner);
}
