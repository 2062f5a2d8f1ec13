# Writes one bending tone in sox's "dat" text format: the one thing sox's synth cannot do smoothly.
#
# Every setting but rate and seconds is a curve: one value, or several separated by commas and
# spread evenly over the length of the tone.
#   pitch          Hz
#   swell          loudness, 0 to 1
#   wobble, speed  vibrato: its depth as a fraction of the pitch, and its rate in Hz
#   jaw, tongue    the two resonances of a mouth, Hz. With them the tone is a buzzing reed,
#                  without them a pure whistle. "ee" is 300 and 2300, "ah" 800 and 1200, "oo" 350 and 700.
#   rasp           0 to 1: how irregular and breathy the reed is

function load(name, text,    points, i) {
    count[name] = split(text, points, ",")
    for (i = 1; i <= count[name]; i++) curve[name, i - 1] = points[i]
    curve[name, count[name]] = points[count[name]]
}

function now(name,    x, i) {
    x = progress * (count[name] - 1)
    i = int(x)
    return curve[name, i] + (curve[name, i + 1] - curve[name, i]) * (x - i)
}

# Park-Miller, from -1 to 1: awk's own rand() differs between implementations.
function random() {
    seed = seed * 16807 % 2147483647
    return seed / 1073741823.5 - 1
}

# A state-variable band-pass filter.
function resonate(id, input, hz,    f) {
    f = 2 * sin(tau / 2 * hz / rate)
    low[id] += f * band[id]
    band[id] += f * (input - low[id] - band[id] / 4)
    return band[id] / 4
}

function reed(    buzz, k) {
    for (k = 1; k <= 60 && k * hz < 9000; k++) buzz += sin(tau * k * phase) / k
    buzz = buzz * (1 + rough * jitter * 0.6) + rough * random() * (1 - phase) * 2
    return resonate(1, buzz, now("jaw")) + resonate(2, buzz, now("tongue")) * 0.9 + buzz * 0.04
}

END {
    tau = 8 * atan2(1, 1)
    seed = 12345
    load("pitch", pitch); load("swell", swell == "" ? 1 : swell)
    load("wobble", wobble == "" ? 0 : wobble); load("speed", speed == "" ? 6 : speed)
    load("jaw", jaw); load("tongue", tongue); load("rasp", rasp == "" ? 0 : rasp)

    print "; Sample Rate " rate
    print "; Channels 1"
    samples = int(seconds * rate)
    for (n = 0; n < samples; n++) {
        progress = n / samples
        rough = now("rasp")
        vibrato += now("speed") / rate
        hz = now("pitch") * (1 + now("wobble") * sin(tau * vibrato)) * (1 + rough * jitter * 0.2)
        phase += hz / rate
        if (phase >= 1) { phase -= 1; jitter = random() }
        edge = (n < samples - n ? n : samples - n) / (0.005 * rate)
        sample = (jaw == "" ? sin(tau * phase) : reed()) * now("swell") * (edge < 1 ? edge : 1)
        printf "%.6f %.7f\n", n / rate, sample * 0.2
    }
}
