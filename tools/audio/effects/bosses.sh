# The chase boss: a furnace on legs.

effect_hhIntro() {
    blast 0 -2 0.8
    metal 0 -9 0.9 130
    roar 0.35 0 2.2 105 52 420
    layer 0.35 -11 2 0.3 1.2 "sawtooth 310-190" bandpass 900 3q flanger 2 4 70 80 0.7
    layer 1.6 -17 1.1 0.2 0.8 whitenoise highpass 3000
    finish -16 reverb 55
}

effect_hhStorm() {
    layer 0 0 2.1 0.5 0.9 pinknoise bandpass 800 0.7q flanger 1 8 75 90 0.9 tremolo 7 40
    layer 0 -3 2.1 0.4 0.9 brownnoise highpass 45 lowpass 300 tremolo 11 50
    layer 0.1 -18 1.8 0.7 0.7 "triangle 330-880" tremolo 9 70
    finish -18 reverb 35
}

effect_hhMegaflare() {
    layer 0 -7 0.8 0.6 0.04 "sawtooth 70-900" lowpass 3000 tremolo 24 60
    layer 0 -9 0.8 0.7 0.04 pinknoise highpass 700
    blast 0.78 0 1.7
    layer 0.78 -5 1.4 0.03 1 pinknoise lowpass 2600 overdrive 20 0 flanger 1 6 60 80 1
    finish -16 reverb 45
}

effect_hhSwipe() {
    layer 0 0 0.42 0.22 0.18 pinknoise bandpass 900 0.8q flanger 0 7 60 90 1.6
    layer 0 -6 0.42 0.2 0.2 "sawtooth 170-55" lowpass 600
    metal 0.26 -11 0.4 430
    finish -18 reverb 25
}

effect_hhCanon() {
    blast 0 0 0.75
    hit 0 -2 0.4 "square 140-38" lowpass 700
    metal 0.01 -12 0.5 175
    finish -18 echo 0.8 0.8 130 0.22
}

effect_hhDead() {
    roar 0 -1 2.8 150 34 400
    blast 0 -3 0.8
    blast 0.55 -5 0.7
    blast 1.05 -4 0.7
    metal 1.4 -11 0.9 160
    blast 1.95 0 2
    metal 2.5 -16 0.9 115
    finish -16 reverb 55
}

# The spider boss: servos, latches and steel feet.

effect_sqIntro() {
    layer 0 -5 1.1 0.3 0.15 "sawtooth 45-420" lowpass 2200 tremolo 28 60
    metal 0.3 -7 0.25 290
    metal 0.6 -6 0.25 340
    blast 1.02 -2 0.6
    layer 1.05 -3 0.95 0.03 0.5 "sawtooth 147" overdrive 20 0 lowpass 2400
    layer 1.05 -5 0.95 0.03 0.5 "sawtooth 208" overdrive 20 0 lowpass 2400
    finish -17 reverb 45
}

effect_sqMove() {
    layer 0 -12 0.14 0.03 0.05 "sawtooth 260-480" bandpass 1100 1q tremolo 75 60
    hit 0.1 0 0.17 "sine 140/48" overdrive 12 0
    metal 0.1 -10 0.2 270
    finish -22
}

effect_sqWeaponSwitch() {
    metal 0 -4 0.12 520
    layer 0.06 -5 0.42 0.05 0.08 "sawtooth 190-560" bandpass 1300 1q tremolo 32 90
    metal 0.48 -2 0.25 330
    hit 0.48 0 0.12 "sine 180/60"
    hit 0.54 -12 0.28 whitenoise highpass 3500
    finish -20
}

effect_sqShoot() {
    hit 0 0 0.16 pinknoise overdrive 20 0 lowpass 3000
    hit 0 -3 0.2 "square 480-75" lowpass 1900
    metal 0 -14 0.14 410
    finish -22
}

effect_sqLazer() {
    layer 0 -7 0.35 0.25 0.03 "sine 380/2500" tremolo 45 50
    hit 0.32 -2 0.2 "sawtooth 2400-200" lowpass 4500
    layer 0.32 0 1.1 0.01 0.4 "sawtooth 116-108" overdrive 16 0 lowpass 3400 flanger 0 3 70 80 5
    layer 0.32 -10 1.1 0.01 0.4 "square 932-870" lowpass 3500 tremolo 58 80
    finish -19 reverb 25
}

effect_sqBirth() {
    metal 0 -5 0.2 310
    hit 0.03 -5 0.45 whitenoise bandpass 3800 0.8q
    hit 0.28 0 0.13 "sine 110/390" overdrive 10 0
    hit 0.44 -9 0.07 "square 1100-1600" lowpass 4000
    hit 0.54 -9 0.09 "square 1300-2000" lowpass 4000
    finish -20
}

effect_sqDead() {
    layer 0 -7 2.2 0.02 1.2 "sawtooth 980-32" lowpass 2600 tremolo 15 80
    blast 0 -3 0.6
    blast 0.4 -5 0.6
    metal 0.65 -11 0.4 450
    blast 0.85 -4 0.6
    blast 1.45 0 1.7
    metal 1.95 -15 0.5 240
    metal 2.25 -21 0.3 690
    finish -16 reverb 45
}

# The cave king: throat, slime and falling rock.

effect_kcIntro() {
    roar 0 -5 0.55 70 135 480
    roar 0.35 0 1.8 175 72 640
    layer 0.3 -7 1.9 0.3 1 brownnoise highpass 40 lowpass 220
    finish -16 reverb 70
}

effect_kcSpit() {
    roar 0 -6 0.2 110 230 800
    hit 0.13 0 0.3 pinknoise bandpass 1700 1q tremolo 46 90
    hit 0.13 -3 0.1 "sine 180/820"
    hit 0.25 -10 0.07 "sine 320/950"
    finish -20 reverb 35
}

effect_kcSlam() {
    hit 0 0 0.5 "sine 110/32" overdrive 18 0
    blast 0 -2 0.7
    hit 0.12 -8 0.9 pinknoise bandpass 900 0.8q tremolo 14 100 tremolo 23 80
    finish -17 lowpass 3600 reverb 50
}

effect_kcRush() {
    local step
    roar 0 -2 1.1 105 165 560
    for step in 0.05 0.27 0.47 0.65 0.82 0.98; do
        hit $step 0 0.16 "sine 125/42" overdrive 14 0
        hit $step -7 0.1 pinknoise lowpass 1100
    done
    finish -18 reverb 40
}
