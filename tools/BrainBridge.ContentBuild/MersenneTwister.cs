namespace BrainBridge.ContentBuild;

/// <summary>
/// The MT19937 generator seeded from a whole number by its reference key schedule (init_by_array), giving
/// 53-bit doubles in [0, 1). The league pace figures are drawn from it at a fixed seed, so they stay comparable
/// from one build of the bank to the next.
/// </summary>
internal sealed class MersenneTwister
{
    private const int N = 624;
    private const int M = 397;
    private readonly uint[] state = new uint[N];
    private int index = N + 1;

    public MersenneTwister(uint seed)
    {
        Initialise(19650218u);
        uint i = 1, j = 0;
        var key = new[] { seed };
        for (var k = Math.Max(N, key.Length); k > 0; k--)
        {
            state[i] = (state[i] ^ ((state[i - 1] ^ (state[i - 1] >> 30)) * 1664525u)) + key[j] + j;
            i++;
            j++;
            if (i >= N)
            {
                state[0] = state[N - 1];
                i = 1;
            }
            if (j >= key.Length) j = 0;
        }
        for (var k = N - 1; k > 0; k--)
        {
            state[i] = (state[i] ^ ((state[i - 1] ^ (state[i - 1] >> 30)) * 1566083941u)) - i;
            i++;
            if (i >= N)
            {
                state[0] = state[N - 1];
                i = 1;
            }
        }
        state[0] = 0x80000000u;
    }

    /// <summary>A double in [0, 1) made of 53 random bits.</summary>
    public double NextDouble()
    {
        var a = NextWord() >> 5;
        var b = NextWord() >> 6;
        return (a * 67108864.0 + b) * (1.0 / 9007199254740992.0);
    }

    private void Initialise(uint seed)
    {
        state[0] = seed;
        for (index = 1; index < N; index++)
            state[index] = 1812433253u * (state[index - 1] ^ (state[index - 1] >> 30)) + (uint)index;
    }

    private uint NextWord()
    {
        if (index >= N) Twist();
        var y = state[index++];
        y ^= y >> 11;
        y ^= (y << 7) & 0x9d2c5680u;
        y ^= (y << 15) & 0xefc60000u;
        return y ^ (y >> 18);
    }

    private void Twist()
    {
        for (var k = 0; k < N; k++)
        {
            var y = (state[k] & 0x80000000u) | (state[(k + 1) % N] & 0x7fffffffu);
            state[k] = state[(k + M) % N] ^ (y >> 1) ^ ((y & 1u) != 0 ? 0x9908b0dfu : 0u);
        }
        index = 0;
    }
}
