namespace System.Runtime.CompilerServices;

/// <summary>The compiler marks init-only setters, which records have, with this type; the older framework lacks it.</summary>
internal static class IsExternalInit;
