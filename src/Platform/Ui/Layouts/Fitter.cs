namespace Tessark.Platform.Ui;

/// <summary>The base of components that size their own rectangle during a layout pass.</summary>
public abstract class Fitter : LayoutComponent
{
    protected internal abstract void Fit(Axis axis);
}
