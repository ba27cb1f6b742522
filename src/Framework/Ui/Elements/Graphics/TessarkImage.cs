using System.Diagnostics.CodeAnalysis;
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A sprite graphic whose sprite, colour and material can be overridden without losing the designer's.</summary>
public partial class TessarkImage : Graphic, ILayoutSource, IHitFilter
{
    /// <summary>Shrinks the sprite's borders along with a rectangle that is smaller than the sprite.</summary>
    [Stored]
    public bool m_AutoPixelsPerUnit;

    [Stored]
    private Sprite? m_Sprite;

    private Sprite? m_OverrideSprite;
    private Colour? m_OverrideColour;
    private Material? m_OverrideMaterial;

    [Stored]
    private Type m_Type;

    [Stored]
    private bool m_PreserveAspect;

    [Stored]
    private bool m_FillCenter = true;

    [Stored]
    private FillMethod m_FillMethod = FillMethod.Radial360;

    [Stored]
    private float m_FillAmount = 1;

    [Stored]
    private bool m_FillClockwise = true;

    [Stored]
    private int m_FillOrigin;

    [Stored]
    private float m_AlphaHitTestMinimumThreshold;

    /// <summary>The material for sprites that keep their opacity in a texture of its own.</summary>
    public static Material defaultETC1GraphicMaterial => Material.SplitAlpha;

    public Sprite? sprite
    {
        get => m_Sprite;
        set => SetForAll(ref m_Sprite, value);
    }

    /// <summary>Reads as the sprite that is drawn.</summary>
    public Sprite? overrideSprite
    {
        get => activeSprite;
        set => SetForAll(ref m_OverrideSprite, value);
    }

    /// <summary>Reads as the colour that is drawn.</summary>
    public Colour? overrideColour
    {
        get => activeColour;
        set => StoreForAll(ref m_OverrideColour, value);
    }

    /// <summary>Reads as the material that is drawn with.</summary>
    [AllowNull]
    public Material overrideMaterial
    {
        get => Material;
        set => SetForAll(ref m_OverrideMaterial, value);
    }

    public Type type
    {
        get => m_Type;
        set => SetForMesh(ref m_Type, value);
    }

    public bool preserveAspect
    {
        get => m_PreserveAspect;
        set => SetForMesh(ref m_PreserveAspect, value);
    }

    public bool fillCenter
    {
        get => m_FillCenter;
        set => SetForMesh(ref m_FillCenter, value);
    }

    /// <summary>Changing it resets <see cref="fillOrigin"/>, whose meaning depends on it.</summary>
    public FillMethod fillMethod
    {
        get => m_FillMethod;
        set
        {
            if (SetForMesh(ref m_FillMethod, value))
                m_FillOrigin = 0;
        }
    }

    public float fillAmount
    {
        get => m_FillAmount;
        set => SetForMesh(ref m_FillAmount, Math.Clamp(value, 0, 1));
    }

    public bool fillClockwise
    {
        get => m_FillClockwise;
        set => SetForMesh(ref m_FillClockwise, value);
    }

    /// <summary>A member of the origin enumeration that goes with <see cref="fillMethod"/>.</summary>
    public int fillOrigin
    {
        get => m_FillOrigin;
        set => SetForMesh(ref m_FillOrigin, value);
    }

    public Sprite? activeSprite => m_OverrideSprite.OrNone() ?? m_Sprite.OrNone();

    public Colour activeColour => m_OverrideColour ?? Colour;

    public bool hasBorder => Builder is { HasBorder: true };

    /// <summary>Pixels of the sprite for each unit of the rectangle.</summary>
    public float pixelsPerUnit
    {
        get
        {
            var density = activeSprite?.PixelsPerUnit ?? Canvas.DefaultPixelsPerUnit;
            if (m_AutoPixelsPerUnit && activeSprite is { } shown)
            {
                var excess = shown.Size / RectTransform.Size;
                if (excess.X > 1 || excess.Y > 1)
                    return MathF.Max(excess.X, excess.Y);
                density = Canvas.DefaultPixelsPerUnit;
            }
            return density / (Canvas?.Root.ReferencePixelsPerUnit ?? Canvas.DefaultPixelsPerUnit);
        }
    }

    [AllowNull]
    public override Material Material => m_OverrideMaterial.OrNone() ?? base.Material;

    public override Material DefaultMaterial =>
        activeSprite?.AlphaTexture is null ? base.DefaultMaterial : defaultETC1GraphicMaterial;

    public override Texture Texture => activeSprite?.Texture ?? base.Texture;

    /// <summary>Gives the rectangle the size of the sprite.</summary>
    public virtual void SetNativeSize()
    {
        if (activeSprite is not { } shown)
            return;
        var rect = RectTransform;
        rect.Place(rect.AnchorMinimum, rect.AnchorMinimum, rect.AnchoredPosition, shown.Size / pixelsPerUnit);
        MarkAllDirty();
    }

    public virtual LayoutSize Measure(Axis axis) => new(0, Builder?.PreferredSize((ImageKind)m_Type)[(int)axis] ?? 0);

    protected override void OnCreated()
    {
        var lastOrigin = m_FillMethod is FillMethod.Horizontal or FillMethod.Vertical ? 1 : 3;
        if (m_FillOrigin < 0 || m_FillOrigin > lastOrigin)
            m_FillOrigin = 0;
    }

    protected override void UpdateMaterial() =>
        AlphaTexture = activeSprite is { } shown ? shown.AlphaTexture ?? AlphaTexture : null;

    private void SetForAll<T>(ref T? stored, T? value)
        where T : class
    {
        if (SetPropertyUtility.SetClass(ref stored, value))
            MarkAllDirty();
    }

    private bool SetForMesh<T>(ref T stored, T value)
        where T : struct
    {
        var changed = SetPropertyUtility.SetStruct(ref stored, value);
        if (changed)
            MarkMeshDirty();
        return changed;
    }
}
