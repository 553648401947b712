namespace Lexigrove.Tools.Sounds;

/// <summary>A two-pole band-pass filter that stays stable while its centre moves.</summary>
internal sealed class BandPass
{
    private const double Damping = 0.45;

    private double _band, _low;

    public double Next(double input, double centreHertz)
    {
        var tuning = Math.Tan(Math.PI * centreHertz / Track.SampleRate);
        var band = (_band + tuning * (input - _low)) / (1 + tuning * (tuning + Damping));
        _band = 2 * band - _band;
        _low += 2 * tuning * band;
        return Damping * band;
    }
}
