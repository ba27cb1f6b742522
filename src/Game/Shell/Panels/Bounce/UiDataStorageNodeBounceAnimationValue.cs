using Tessark.Ui;

namespace Template;

/// <summary>A choice of bounce clip that several nodes share.</summary>
public class UiDataStorageNodeBounceAnimationValue
    : UiDataStorageNodeEnumerationValue<UiDataStorageNodeBounce.Animation>;
