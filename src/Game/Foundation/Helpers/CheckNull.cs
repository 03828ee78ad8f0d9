namespace ZUruzed;

public static class CheckNull
{
    /// <summary>Hands the object back, with an error line when it is missing.</summary>
    public static T LogErrIfNull<T>(T obj)
    {
        if (obj is null)
            World.Current.Log.Error($"Object of type {typeof(T).FullName} is null. This should not be null.");
        return obj;
    }
}
