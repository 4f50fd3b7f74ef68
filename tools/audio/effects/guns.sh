# Guns are heard thousands of times, so they are the quietest and have little treble.

effect_gunM() {
    hit 0 0 0.07 whitenoise bandpass 1700 0.7q overdrive 12 0
    hit 0 -2 0.09 "sine 260/70"
    hit 0 -11 0.08 "sawtooth 1500-260" lowpass 3500
    hit 0.01 -12 0.16 pinknoise lowpass 1400
    finish -27 lowpass 7000
}

effect_gunS() {
    hit 0 0 0.2 pinknoise overdrive 20 0 lowpass 4200
    hit 0 -2 0.14 "sine 190/48" overdrive 10 0
    hit 0 -5 0.04 whitenoise highpass 1500
    hit 0.16 -14 0.025 whitenoise bandpass 2300 3q
    hit 0.22 -13 0.03 whitenoise bandpass 1500 3q
    finish -26 lowpass 8000
}

# Restarted once a second while the flame burns: the release overlaps the next attack.
effect_gunF() {
    layer 0 0 1.14 0.07 0.2 brownnoise highpass 70 lowpass 900 overdrive 12 0 tremolo 13 30
    layer 0 -4 1.14 0.07 0.2 pinknoise bandpass 1300 0.6q tremolo 21 35
    layer 0 -17 1.14 0.07 0.2 whitenoise bandpass 4500 1q tremolo 37 90 tremolo 9 70
    finish -27
}

effect_gunC() {
    hit 0 0 0.13 "sine 170/52" overdrive 12 0
    hit 0 -5 0.04 whitenoise lowpass 3500
    layer 0.02 -3 0.4 0.04 0.34 pinknoise bandpass 1400 0.8q flanger 0 5 60 80 2
    layer 0.02 -18 0.35 0.04 0.3 "sawtooth 240-720" lowpass 2000
    finish -26
}

effect_gunL() {
    hit 0 0 0.24 "sawtooth 2300-240" lowpass 4200
    hit 0 -4 0.24 "square 1170-125" lowpass 2600 tremolo 70 60
    hit 0 -5 0.1 "sine 220/80"
    finish -27 echo 0.8 0.8 45 0.25
}

effect_gunH() {
    hit 0 0 0.1 pinknoise overdrive 22 0 bandpass 1000 0.5q
    hit 0 -1 0.13 "sine 200/50" overdrive 14 0
    hit 0 -9 0.13 "square 820-140" lowpass 2400
    metal 0.015 -24 0.08 740
    finish -26 lowpass 6500
}

effect_weapondSwitch() {
    hit 0 -2 0.035 whitenoise bandpass 1500 2q
    layer 0.03 -12 0.09 0.03 0.03 whitenoise bandpass 2800 2q tremolo 80 90
    metal 0.12 -7 0.09 930
    hit 0.12 0 0.07 "sine 260/120"
    finish -23
}

effect_weapondOutOffArmor() {
    metal 0 -5 0.04 1150
    metal 0.09 -7 0.04 980
    hit 0.09 -4 0.16 "square 170-130" lowpass 1200
    finish -24
}

effect_cHit() {
    blast 0 0 0.45
    hit 0 -8 0.12 "sawtooth 600-90" lowpass 2000
    finish -21
}

effect_grenadeHit() {
    blast 0 0 0.95
    metal 0.02 -20 0.25 510
    hit 0.15 -19 0.6 whitenoise bandpass 3200 1q tremolo 17 100 tremolo 29 90
    finish -18 reverb 25
}

effect_impact() {
    hit 0 0 0.04 whitenoise bandpass 2400 1q
    hit 0 -3 0.07 "sine 340/130"
    hit 0 -12 0.08 "sine 1870" tremolo 60 50
    finish -29
}
