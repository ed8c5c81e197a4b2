namespace Glinta;

/// <summary>For the components of which a run has one, whatever scene is open.</summary>
public static class Persistence
{
    /// <summary>Keeps the first copy, as the instance, across scenes. A later copy removes itself and gets false.</summary>
    public static bool KeepFirst<T>(this T component, ref T instance) where T : Component
    {
        if (instance.Alive() is not null)
        {
            component.Object.Destroy();
            return false;
        }
        instance = component;
        component.Object.KeepAcrossScenes = true;
        return true;
    }
}
