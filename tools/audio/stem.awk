# Reads the grooves and a score, and prints a tune of one voice for one instrument.

function set_instrument() {
    if (voice == "drums") {
        print "K:C\n%%MIDI channel 10"
        count = split("F 36 c 38 B 37 g 42 a 46 b 49 f 51 e 48 d 45 A 41 G 70", kit)
        for (i = 1; i < count; i += 2) print "%%MIDI drummap", kit[i], kit[i + 1]
    }
    if (voice == "chords") {
        print "%%MIDI chordprog", program, "octave=" transpose / 12
        print "%%MIDI gchord", pattern
    } else {
        print "%%MIDI program", program
        print "%%MIDI transpose", transpose
    }
    print "%%MIDI chordattack 0"
    control(10, pan)
    control(91, voice == "bass" ? 8 : voice == "drums" ? 30 : 70)
}

function control(number, value) {
    print "%%MIDI control", (voice == "chords" ? "chord " : "") number, value
}

function set_playing(playing) {
    print "%%MIDI beat", (playing ? "108 100 90 2" : "0 0 0 2")
    if (voice == "chords") print "%%MIDI chordvol", (playing ? 92 : 0)
}

FNR == NR { if (/^@/) groove[$1] = substr($0, length($1) + 1); next }
/^P:/ && !in_body { print $0 "Z"; next }
/^P:/ { print; set_playing(index(parts, substr($0, 3))); next }
/^K:/ { print; set_instrument(); in_body = 1; next }
/^[A-Z]:/ { print }
$1 == "[V:" voice "]" { print ($2 in groove ? groove[$2] : substr($0, length($1) + 1)) }

# Part Z marks where the tune ends with an inaudible note, and leaves time for it to ring out.
END {
    print "P:Z"
    print "%%MIDI gchordoff\n%%MIDI beat 1 1 1 2\nC z7|z8|z8|z7 C|"
}
