effect_btnAccept() {
    hit 0 -10 0.015 whitenoise bandpass 3000 1q
    chime 0 -2 0.09 7
    chime 0.055 0 0.2 14
    finish -22
}

effect_btnCancel() {
    hit 0 -10 0.015 whitenoise bandpass 2000 1q
    chime 0 0 0.09 2
    chime 0.06 -1 0.18 -5
    finish -22
}

effect_btnMapSwipe() {
    layer 0 0 0.24 0.09 0.15 pinknoise bandpass 1800 1q flanger 0 4 50 80 3
    layer 0 -14 0.2 0.08 0.12 "sine 400/1100"
    finish -23
}

effect_btnScreenSwitch() {
    layer 0 -3 0.16 0.08 0.08 pinknoise bandpass 1200 1q
    layer 0 -10 0.15 0.05 0.05 "sawtooth 180-520" lowpass 1800
    hit 0.13 0 0.08 "sine 240/110"
    metal 0.13 -12 0.12 880
    finish -22
}

effect_upgradeSucces() {
    metal 0 -5 0.18 620
    chime 0.06 -3 0.2 3
    chime 0.13 -3 0.2 7
    chime 0.2 -2 0.2 10
    chime 0.27 0 0.6 15
    chime 0.27 -6 0.6 22
    layer 0.25 -20 0.5 0.03 0.45 whitenoise highpass 7000 tremolo 24 80
    finish -19 reverb 40
}

effect_warning() {
    local start
    for start in 0 0.6 1.2; do
        layer $start 0 0.45 0.02 0.08 "sawtooth 392-587" lowpass 2600
        layer $start -4 0.45 0.02 0.08 "square 198-296" lowpass 1600
    done
    finish -19 reverb 35
}

effect_tick() {
    hit 0 0 0.05 "sine 1320"
    hit 0 -8 0.012 whitenoise bandpass 3500 1q
    finish -26
}

# Comes before every turn of enemies, so it is brief: the siren is kept for what is rare.
effect_alert() {
    local start
    for start in 0 0.15; do
        layer $start 0 0.1 0.008 0.04 "triangle 587"
        layer $start -8 0.1 0.008 0.04 "square 294" lowpass 1800
    done
    finish -24 reverb 20
}
