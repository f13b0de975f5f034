namespace VORN.Helpers.FunctionalExtensions;

/// <summary>Changes a value in the middle of an expression.</summary>
public static class FunctionalExtensions
{
    public static T With<T>(this T self, Action<T> apply, bool when = true)
    {
        if (when)
        {
            apply(self);
        }

        return self;
    }

    public static T With<T>(this T self, Action<T> apply, Func<bool> when) => self.With(apply, when());
}
