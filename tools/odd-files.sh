#!/usr/bin/env bash
# Plays the published game on a data folder that holds progress, once for each file of it replaced by something odd:
# a folder, a pipe, or a link to an endless device. Each case must show a playable menu within 5 s, play a round, quit
# within 5 s of SIGTERM with code 0, keep the progress that stayed readable, keep an odd save aside as it was with a
# regular save in its place, leave no draft behind, and say one line about it. Prints one row for each case.
# Usage: odd-files.sh GAME PLAYTEST (both absolute paths), with a display of 720x1080 and ImageMagick's import.
set -uo pipefail
game=$1 playtest=$2
work=$(mktemp -d)
pid=
trap '[ -z "$pid" ] || kill -KILL "$pid" 2>/dev/null; rm -rf "$work"' EXIT
cd /

now() { date +%s%N; }
seconds_since() { awk -v from="$1" -v to="$(now)" 'BEGIN { printf "%.2f", (to - from) / 1e9 }'; }
within() { awk -v took="$1" -v most="$2" 'BEGIN { exit !(took != "-" && took <= most) }'; }

rounds_logged() { cat "$1/analytics/engine.jsonl" 2>/dev/null | grep -cE '"(run_end|level_complete)"' || true; }

stored() { timeout 60 "$playtest" saves --data-dir "$1" | awk -v key="$2" '$1 == key { print $2 }'; }

kind_of() {
    if [ -L "$1" ]; then echo "link to $(readlink "$1")"
    elif [ -d "$1" ]; then echo "folder of $(ls "$1")"
    elif [ -p "$1" ]; then echo pipe
    elif [ -f "$1" ]; then echo file
    else echo none; fi
}

# The start button's colour, at two of its points that no text covers.
menu_shown() {
    local point
    for point in 210+740 330+788; do
        import -window "$1" -crop "1x1+$point" txt:- 2>/dev/null | grep -q 'srgb(85,60,139)' || return 1
    done
}

# Sets menu, round, quit and code. Space starts the round; hopping to one side only soon runs into something.
play() {
    local data=$1 before started window watchdog
    before=$(rounds_logged "$data") menu=- round=no quit=- code=-
    started=$(now)
    "$game" --data-dir "$data" --size 540x960 2>"$data.errors" &
    pid=$!
    if window=$(timeout 10 xdotool search --sync --onlyvisible --name '^Veltrop$' | head -1) && [ -n "$window" ]; then
        while [ "$menu" = - ] && within "$(seconds_since "$started")" 10 && kill -0 "$pid" 2>/dev/null; do
            menu_shown "$window" && menu=$(seconds_since "$started")
        done
        xdotool mousemove --window "$window" 270 400 windowfocus "$window"
        for _ in $(seq 150); do
            [ "$(rounds_logged "$data")" -eq "$before" ] && kill -0 "$pid" 2>/dev/null || break
            xdotool key --delay 150 space Left Right Left
        done
        [ "$(rounds_logged "$data")" -gt "$before" ] && round=yes
    fi

    started=$(now)
    kill -TERM "$pid" 2>/dev/null
    (sleep 10 && kill -KILL "$pid" 2>/dev/null) &
    watchdog=$!
    wait "$pid"
    code=$? quit=$(seconds_since "$started") pid=
    kill "$watchdog" 2>/dev/null
}

base=$work/base
mkdir "$base"
play "$base"
base_rounds=$(stored "$base" rounds) base_best=$(stored "$base" bestScore)
[ "$round" = yes ] && ((base_rounds > 0)) || { echo "FAILED: the first round left no progress" >&2; exit 1; }
echo "Progress: $base_rounds round(s), best score $base_best"

failures=0
for name in cloudData.dat localData.dat remote-settings.json profile.json device-id; do
    for odd in folder pipe /dev/zero /dev/urandom; do
        data=$work/case
        rm -rf "$data" "$data.errors"
        cp -a "$base" "$data"
        rm -f "$data/$name"
        case $odd in
            folder) mkdir "$data/$name" && echo kept >"$data/$name/inside" ;;
            pipe) mkfifo "$data/$name" ;;
            *) ln -s "$odd" "$data/$name" ;;
        esac
        was=$(kind_of "$data/$name")

        play "$data"
        rounds=$(stored "$data" rounds) best=$(stored "$data" bestScore)
        faults=()
        within "$menu" 5 || faults+=("no menu within 5 s")
        [ "$round" = yes ] || faults+=("no round")
        within "$quit" 5 && [ "$code" = 0 ] || faults+=("quit in $quit s with code $code")
        if [ "$name" != cloudData.dat ] && ! ((rounds > base_rounds && best >= base_best)); then
            faults+=("progress lost")
        fi
        aside=$(cd "$data" && ls -d -- "$name".* 2>/dev/null | paste -sd ' ')
        if [[ $name == *.dat ]]; then
            [ "$(kind_of "$data/$name.unreadable1")" = "$was" ] || faults+=("not kept aside")
            [ "$(kind_of "$data/$name")" = file ] || faults+=("no save in its place")
        fi
        [ -z "$(find "$data" -name '*.tmp')" ] || faults+=("a draft stayed")
        [ -s "$data.errors" ] || faults+=("nothing said")

        said=$(sed "s|$data/||g" "$data.errors" | paste -sd '|')
        printf '%-21s %-13s menu %5s s  round %-3s  quit %5s s  code %-3s  rounds %-2s best %-4s aside %-27s %s\n' \
            "$name" "$odd" "$menu" "$round" "$quit" "$code" "$rounds" "$best" "${aside:--}" "${said:-(nothing)}"
        if ((${#faults[@]})); then
            printf '  FAILED: %s\n' "${faults[@]}"
            failures=$((failures + 1))
        fi
    done
done
echo "$failures of 20 cases failed."
((failures == 0))
