namespace Veltrop;

/// <summary>A part of the interface that shows one skin.</summary>
public interface ISkinPreviewElement
{
    void Init(MetaEntity skinEntity);

    void UpdateEntity(MetaEntity skinEntity);
}
