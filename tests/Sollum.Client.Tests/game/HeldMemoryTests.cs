using System.Buffers;
using System.Numerics;

namespace Sollum.Client.Tests;

/// <summary>The soaks weigh what the game holds, not what the runtime's pools keep spare for the next loan.</summary>
public sealed class HeldMemoryTests
{
    [Fact]
    public void An_array_counts_as_spare_while_its_pool_holds_it_and_as_held_while_it_is_out_on_loan()
    {
        HeldMemory.Follow();
        // A pool of this test's own, with room for one array of each size: nothing else borrows from it.
        var pool = ArrayPool<byte>.Create(maxArrayLength: 1 << 20, maxArraysPerBucket: 1);
        var array = pool.Rent(1000);
        Assert.Equal(0, HeldMemory.SpareBytesOf(pool));

        pool.Return(array);
        Assert.Equal(array.Length, HeldMemory.SpareBytesOf(pool));
        // The pool has no room for a second of that size, which it lets go.
        pool.Return(new byte[array.Length]);
        Assert.Equal(array.Length, HeldMemory.SpareBytesOf(pool));
        Assert.Same(array, pool.Rent(1000));
        Assert.Equal(0, HeldMemory.SpareBytesOf(pool));
    }

    [Fact]
    public void A_spare_array_of_characters_weighs_two_bytes_a_character()
    {
        HeldMemory.Follow();
        // Far larger than what the other tests borrow meanwhile, which comes and goes by a few kilobytes.
        var chars = ArrayPool<char>.Shared.Rent(2 << 20);
        var before = HeldMemory.SpareBytesOf(ArrayPool<char>.Shared);
        ArrayPool<char>.Shared.Return(chars);
        var spare = HeldMemory.SpareBytesOf(ArrayPool<char>.Shared) - before;
        Assert.InRange(spare, 2L * chars.Length - (256 << 10), 2L * chars.Length + (256 << 10));
        ArrayPool<char>.Shared.Rent(2 << 20);
    }

    // LINQ and the collections borrow from the shared pool of whatever they hold, most often the game's objects: what
    // such a pool keeps spare weighs its elements too, as a reference or as a vector does.
    [Fact]
    public void The_spare_arrays_of_a_pool_of_references_or_of_vectors_weigh_what_their_elements_do()
    {
        HeldMemory.Follow();
        var names = ArrayPool<string>.Create(maxArrayLength: 2 << 20, maxArraysPerBucket: 1);
        var (name, point) = (names.Rent(1 << 20), ArrayPool<Vector3>.Shared.Rent(1 << 20));
        var before = HeldMemory.SpareBytes;
        names.Return(name);
        ArrayPool<Vector3>.Shared.Return(point);
        var spare = HeldMemory.SpareBytes - before;
        var weight = (long)IntPtr.Size * name.Length + 12L * point.Length;
        Assert.InRange(spare, weight - (256 << 10), weight + (256 << 10));
        ArrayPool<Vector3>.Shared.Rent(1 << 20);
    }
}
