effect_coin() {
    chime 0 -2 0.07 17
    chime 0.045 0 0.24 24
    metal 0 -18 0.1 2100
    finish -24
}

effect_pickup() {
    layer 0 -8 0.16 0.02 0.08 "sine 330/990"
    chime 0 -3 0.12 5
    chime 0.06 -2 0.12 12
    chime 0.12 0 0.32 17
    finish -20 reverb 25
}

effect_jump() {
    layer 0 -3 0.14 0.008 0.11 "triangle 190-520"
    layer 0 0 0.16 0.02 0.13 pinknoise bandpass 1500 0.8q
    finish -24
}

effect_land() {
    hit 0 0 0.1 "sine 150/55" overdrive 8 0
    hit 0 -2 0.12 pinknoise lowpass 1300
    hit 0.025 -14 0.06 whitenoise bandpass 3000 1q
    finish -24
}

effect_playerHurt() {
    hit 0 0 0.12 "sine 220/60" overdrive 14 0
    hit 0 -3 0.07 whitenoise lowpass 4000
    hit 0.01 -3 0.28 "sawtooth 720-210" tremolo 42 70 lowpass 2800
    finish -19
}

effect_skill() {
    layer 0 -5 0.3 0.2 0.04 "sawtooth 160-1300" lowpass 3800 tremolo 36 50
    layer 0 -8 0.3 0.24 0.04 pinknoise highpass 1200
    blast 0.27 -3 0.55
    chime 0.27 -3 0.7 7
    chime 0.27 -4 0.7 14
    chime 0.27 -6 0.7 19
    finish -18 reverb 40
}

effect_shield() {
    layer 0 -2 0.3 0.03 0.15 "sine 180/660"
    layer 0.12 0 0.65 0.08 0.5 "triangle 660" tremolo 16 60
    layer 0.12 -4 0.65 0.08 0.5 "triangle 993" tremolo 19 60
    layer 0 -13 0.6 0.1 0.45 whitenoise bandpass 5000 2q flanger 0 3 70 80 2
    finish -20 reverb 35
}
