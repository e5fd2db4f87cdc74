using System.Runtime.InteropServices;

namespace Rolvex.Desktop;

/// <summary>
/// A short-lived buffer outside the managed heap, for what is only staged on its way to the graphics card: freed at
/// once, it never waits for a collection that may not come before the next level.
/// </summary>
readonly unsafe struct NativeBuffer<T> : IDisposable
    where T : unmanaged
{
    readonly T* first;
    readonly int length;

    public NativeBuffer(int length)
    {
        this.length = length;
        first = (T*)NativeMemory.Alloc((nuint)length, (nuint)sizeof(T));
    }

    public Span<T> Span => new(first, length);

    public void Dispose() => NativeMemory.Free(first);
}
