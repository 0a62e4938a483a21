namespace Veltrop.Engine;

/// <summary>Sizes its element or places the children. Runs in every frame in which the element is drawn.</summary>
internal interface ILayout
{
    void Arrange();
}
