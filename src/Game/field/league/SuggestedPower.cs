namespace Fortyard.Game;

public static class SuggestedPower
{
    /// <summary>The damage per second that a yard should have to reach each rank, and one rank beyond the top.</summary>
    public static readonly IReadOnlyList<float> league_power =
    [
        6, 6, 42, 90, 208, 516, 1334, 3545, 9613, 27351, 81224, 251052, 805462, 2676617, 7704834, 22292654, 64788024,
        1.8902859e8f, 5.534337e8f, 1.6253475e9f, 4.786648e9f, 1.4132009e10f, 4.18179e10f, 1.2399916e11f, 3.6838084e11f,
        1.0963014e12f, 3.2678216e12f, 9.755052e12f, 2.9160639e13f, 8.728081e13f, 2.6155148e14f, 7.846544e14f, 2.3564153e15f,
        7.0835274e15f, 2.1313084e16f, 6.418283e16f, 1.9343992e17f, 5.834566e17f, 1.7611177e18f, 5.319479e18f, 1.6078124e19f,
        4.862652e19f, 1.4715312e20f, 4.4556595e20f, 1.3498624e21f, 4.0915827e21f, 1.2408169e22f,
    ];
}
