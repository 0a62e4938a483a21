#!/usr/bin/env bash
# Plays the published game on a data folder that holds progress, once for each file of it replaced by something odd:
# a folder, a pipe, or a link to an endless device. Each run has a plain game beside it, started at the same moment on
# a screen of its own with a copy of the same progress, and is judged against it, so that a machine busy with other work
# slows both alike. Each case must show a playable menu within twice the plain game's time and 2 s more, play a round,
# quit after SIGTERM with code 0 within twice the plain game's time and 2 s more, keep the progress that stayed
# readable, bring the round into the save, keep an odd file aside as it was with a regular one in its place, leave no
# draft behind, and say one line about it. Then the cases that must cost nothing but a message, each over two runs with
# a round each: an empty save, a link to a folder or to a file at a save, a folder where the game writes a draft, and a
# system that refuses its newer status call. Prints one row for each run, with the plain game's times in brackets.
# Usage: odd-files.sh GAME PLAYTEST (both absolute paths), with Xvfb, xdotool, ImageMagick's import and strace; it
# starts virtual screens of its own. ODD_FILES_WORKERS (4 by default) cases run side by side, each worker on two
# screens, one for the case and one for the plain game; ODD_FILES_LOGS, a folder, keeps there the standard error of
# each run; ODD_FILES_ONLY, a pattern for grep -E, runs only the cases whose line in the list below it matches, such as
# 'link to'; ODD_FILES_SHOTS, a folder, keeps there a picture of the menu of each run, to look at what it tells the
# player.
set -uo pipefail
source "$(dirname "$0")/window.sh"
game=$1 playtest=$2
workers=${ODD_FILES_WORKERS:-4}
work=$(mktemp -d)
servers=()
trap 'for server in "${servers[@]}"; do kill "$server" 2>/dev/null; done; rm -rf "$work"' EXIT
cd /

within() { awk -v took="$1" -v most="$2" 'BEGIN { exit !(took != "-" && took <= most) }'; }

# What a run may take where the plain game beside it took TOOK: twice as long and 2 s more.
allowed() { awk -v took="$1" 'BEGIN { printf "%.2f", took * 2 + 2 }'; }

rounds_logged() { cat "$1/analytics/engine.jsonl" 2>/dev/null | grep -cE '"(run_end|level_complete)"' || true; }

stored() { timeout 60 "$playtest" saves --data-dir "$1" | awk -v key="$2" '$1 == key { print $2 }'; }

kind_of() {
    if [ -L "$1" ]; then echo "link to $(readlink "$1")"
    elif [ -d "$1" ]; then echo "folder of $(ls "$1")"
    elif [ -p "$1" ]; then echo pipe
    elif [ -f "$1" ] && [ -s "$1" ]; then echo file
    elif [ -f "$1" ]; then echo "empty file"
    else echo none; fi
}

# Waits up to SECONDS from STARTED for a window of the game PID on this display to show the menu; sets window, and
# waited to how long that took from STARTED, or "-".
await_menu() {
    local pid=$1 started=$2 most=$3 grab=$4
    waited=-
    window=$(timeout "$most" xdotool search --sync --onlyvisible --name '^Veltrop$' | head -1)
    [ -n "$window" ] || return
    until menu_shown "$window" "$grab"; do
        within "$(seconds_since "$started")" "$most" && kill -0 "$pid" 2>/dev/null || return
        sleep 0.05
    done
    waited=$(seconds_since "$started")
}

# Sends SIGTERM to PID and prints how long it took to end, killing it after SECONDS. Any process, not only a child.
time_quit() {
    local pid=$1 most=$2 started
    started=$(now)
    kill -TERM "$pid" 2>/dev/null
    timeout "$most" tail --pid="$pid" -s 0.05 -f /dev/null 2>/dev/null || kill -KILL "$pid" 2>/dev/null
    seconds_since "$started"
}

# Sets menu, round, quit and code, and plain_menu and plain_quit for the plain game beside it, which stays in its menu.
# Space starts the round; hopping to one side only soon runs into something. With "strace" first, the game runs with
# its newer status call refused, and the signal goes to the game itself. With "alone", as for the first run that makes
# the progress, no plain game runs beside it.
play() {
    local data=$1 before started window waited pid game_pid quitting plain_pid= plain=$work/plain-$worker
    local launch=("$game")
    [ "${2:-}" = strace ] && launch=(strace -f -qq -o /dev/null --seccomp-bpf -e trace=statx -e inject=statx:error=EPERM
        "$game")
    before=$(rounds_logged "$data") menu=- round=no quit=- code=- plain_menu=- plain_quit=-
    if [ "${2:-}" != alone ]; then
        rm -rf "$plain" && cp -a "$work/base" "$plain"
    fi
    started=$(now)
    if [ "${2:-}" != alone ]; then
        DISPLAY=$plain_display "$game" --data-dir "$plain" --size 540x960 >/dev/null 2>"$plain.errors" &
        plain_pid=$!
    fi
    "${launch[@]}" --data-dir "$data" --size 540x960 2>"$data.errors" &
    pid=$!
    # However slow the machine, a plain game that shows no menu in a minute leaves nothing to judge against.
    if [ -n "$plain_pid" ]; then
        DISPLAY=$plain_display await_menu "$plain_pid" "$started" 60 "$plain.grab.ppm"
        plain_menu=$waited
    fi
    await_menu "$pid" "$started" "$(allowed "${plain_menu/-/60}")" "$data.grab.ppm"
    menu=$waited
    if [ "$menu" != - ]; then
        if [ -n "${ODD_FILES_SHOTS:-}" ]; then
            sleep 1 && import -window "$window" "$ODD_FILES_SHOTS/${shot//[^A-Za-z0-9.-]/_}.png"
        fi
        xdotool mousemove --window "$window" 270 400 windowfocus "$window"
        for _ in $(seq 150); do
            [ "$(rounds_logged "$data")" -eq "$before" ] && kill -0 "$pid" 2>/dev/null || break
            xdotool key --delay 150 space Left Right Left
        done
        [ "$(rounds_logged "$data")" -gt "$before" ] && round=yes
    fi

    game_pid=$pid
    [ "${2:-}" = strace ] && game_pid=$(pgrep -P "$pid" | head -1)
    # Both are asked to quit at the same moment; the plain game's time is measured beside the wait for this one.
    [ -z "$plain_pid" ] || { time_quit "$plain_pid" 60 >"$plain.quit" & }
    quitting=$!
    quit=$(time_quit "${game_pid:-$pid}" 60)
    # Waited for by tail rather than by a subshell that sleeps: a subshell killed as it starts runs this script's exit
    # trap, which takes away what the script still needs.
    timeout 10 tail --pid="$pid" -s 0.05 -f /dev/null || kill -KILL "$pid" 2>/dev/null
    wait "$pid"
    code=$?
    plain_said=
    if [ -n "$plain_pid" ]; then
        wait "$quitting" "$plain_pid"
        plain_quit=$(cat "$plain.quit")
        [ ! -s "$plain.errors" ] || plain_said=$(paste -sd '|' "$plain.errors")
    fi
}

# Sets faults to what a run got wrong whatever its case, and prints its row.
judge_run() {
    local name=$1 odd=$2 data=$3 rounds best said
    rounds=$(stored "$data" rounds) best=$(stored "$data" bestScore)
    [ "$plain_menu" != - ] || faults+=("the plain game beside it showed no menu in 60 s")
    [ -z "$plain_said" ] || faults+=("the plain game beside it said: $plain_said")
    within "$menu" "$(allowed "$plain_menu")" || faults+=("no menu within $(allowed "$plain_menu") s")
    [ "$round" = yes ] || faults+=("no round")
    within "$quit" "$(allowed "$plain_quit")" && [ "$code" = 0 ] ||
        faults+=("quit in $quit s with code $code, beside the plain game's $plain_quit s")
    aside=$(cd "$data" && ls -d -- "$name".* 2>/dev/null | paste -sd ' ')
    said=$(sed "s|$data/||g" "$data.errors" | paste -sd '|')
    [ -z "${ODD_FILES_LOGS:-}" ] || cp "$data.errors" "$ODD_FILES_LOGS/${shot//[^A-Za-z0-9.-]/_}.err"
    printf '%-21s %-20s menu %5s s (%5s)  round %-3s  quit %5s s (%5s)  code %-3s  rounds %-2s best %-4s aside %-27s %s\n' \
        "$name" "$odd" "$menu" "$plain_menu" "$round" "$quit" "$plain_quit" "$code" "$rounds" "$best" "${aside:--}" \
        "${said:-(nothing)}"
}

# A copy of the progress, with each run of this case in a folder of its own.
fresh_case() {
    data=$work/case-$1
    rm -rf "$data" "$data.errors"
    cp -a "$work/base" "$data"
}

# One of the files of the folder replaced by something odd: one run.
odd_case() {
    local name=$1 odd=$2 rounds best was
    fresh_case "$3"
    rm -f "$data/$name"
    case $odd in
        folder) mkdir "$data/$name" && echo kept >"$data/$name/inside" ;;
        pipe) mkfifo "$data/$name" ;;
        empty) : >"$data/$name" ;;
        *) ln -s "$odd" "$data/$name" ;;
    esac
    was=$(kind_of "$data/$name")

    shot="$3 $name $odd"
    play "$data"
    faults=()
    judge_run "$name" "$odd" "$data"
    rounds=$(stored "$data" rounds) best=$(stored "$data" bestScore)
    # Rounds and the best score are in the cloud file: one kept aside starts them anew, with this run's round.
    if [ "$name" = cloudData.dat ]; then
        ((rounds == 1 && best > 0)) || faults+=("the round did not reach the new save")
    elif ! ((rounds > base_rounds && best >= base_best)); then
        faults+=("progress lost")
    fi
    if [[ $name == *.dat || $name == device-id ]]; then
        [ "$(kind_of "$data/$name.unreadable1")" = "$was" ] || faults+=("not kept aside")
        [ "$(kind_of "$data/$name")" = file ] || faults+=("no new file in its place")
    fi
    [ -z "$(find "$data" -name '*.tmp')" ] || faults+=("a draft stayed")
    [ -s "$data.errors" ] || faults+=("nothing said")
    if [ "$odd" = empty ] && ! grep -q "kept aside" "$data.errors"; then
        faults+=("not told")
    fi
}

# Something in the way of a save, which must cost no round of two runs. A draft's folder is named for the device.
in_the_way_case() {
    local place=$1 odd=$2 target rounds best previous=$base_rounds least_best=$base_best run path aside_want
    fresh_case "$3"
    # A link to a folder at the cloud file is kept aside, and the rounds and best score that it held with it.
    [ "$place $odd" = "cloudData.dat link to a folder" ] && previous=0 least_best=1
    path=$data/${place//DEVICE/$(cat "$data/device-id")}
    case $odd in
        "folder at a draft") mkdir -p "$path" && echo kept >"$path/inside" ;;
        "link to a folder") rm -f "$path" && mkdir -p "$data/elsewhere/folder" && ln -s "$data/elsewhere/folder" "$path" ;;
        "link to a file") mkdir -p "$data/elsewhere" && mv "$path" "$data/elsewhere/" && ln -s "$data/elsewhere/${path##*/}" "$path" ;;
    esac
    was=$(kind_of "$path")
    target=$(readlink "$path")

    faults=()
    for run in 1 2; do
        [ "$odd" = "link to a file" ] && touch -d @0 "$target"
        shot="$3 $place $odd run $run"
        play "$data" "$([ "$odd" = "status refused" ] && echo strace)"
        local before=${#faults[@]}
        judge_run "${place//DEVICE/…}" "$odd" "$data"
        rounds=$(stored "$data" rounds) best=$(stored "$data" bestScore)
        ((rounds > previous && best >= least_best)) || faults+=("run $run: the round was not saved")
        previous=$rounds
        case $odd in
            "link to a file")
                [ "$(kind_of "$path")" = "$was" ] || faults+=("run $run: the link did not stay")
                [ "$(stat -c %Y "$target")" -gt 0 ] || faults+=("run $run: the linked file was not written")
                ;;
            "status refused") [ ! -s "$data.errors" ] || faults+=("run $run: something was said") ;;
        esac
        ((${#faults[@]} == before)) || break
    done

    case $odd in
        "folder at a draft")
            # This device's own draft gives way; another's is left alone.
            aside_want=$path.unreadable1
            [[ $place == cloud/*DEVICE* || $place != cloud/* ]] || aside_want=$path
            [ "$(kind_of "$aside_want")" = "$was" ] || faults+=("the folder was not kept")
            [[ $place != cloud/* ]] || (($(stored "$data/cloud" rounds) == rounds)) ||
                faults+=("the cloud copy did not get the rounds")
            ;;
        "link to a folder") [ "$(kind_of "$path.unreadable1")" = "$was" ] || faults+=("the link was not kept aside") ;;
    esac
    [ -z "$(find "$data" -name '*.tmp' ! -path "$path")" ] || faults+=("a draft stayed")
    if [ "$odd" = "status refused" ] && [ -n "$(find "$data" -name '*.unreadable*')" ]; then
        faults+=("something was kept aside")
    fi
}

# Runs the cases of this worker, each writing its rows and faults to a file named by its number.
work_through() {
    local worker=$1 number=0 line kind a b
    while IFS='|' read -r kind a b; do
        number=$((number + 1))
        (((number - 1) % workers == worker)) || continue
        {
            "$kind" "$a" "$b" "$number"
            if ((${#faults[@]})); then printf '  FAILED: %s\n' "${faults[@]}"; fi
        } >"$work/result-$number" 2>&1
        ((${#faults[@]})) && touch "$work/failed-$number"
    done <"$work/cases"
}

[ -z "${ODD_FILES_LOGS:-}" ] || mkdir -p "$ODD_FILES_LOGS"
mkdir "$work/base"
faults=() shot=base worker=base
start_screen || { echo "FAILED: no virtual screen started" >&2; exit 1; }
DISPLAY=$display play "$work/base" alone
base_rounds=$(stored "$work/base" rounds) base_best=$(stored "$work/base" bestScore)
[ "$round" = yes ] && ((base_rounds > 0)) || { echo "FAILED: the first round left no progress" >&2; exit 1; }
echo "Progress: $base_rounds round(s), best score $base_best"

{
    for name in cloudData.dat localData.dat remote-settings.json profile.json device-id; do
        for odd in folder pipe /dev/zero /dev/urandom; do echo "odd_case|$name|$odd"; done
    done
    for name in cloudData.dat localData.dat; do
        echo "odd_case|$name|empty"
        echo "in_the_way_case|$name|link to a folder"
        echo "in_the_way_case|$name|link to a file"
    done
    for place in localData.dat.tmp cloudData.dat.tmp cloud/cloudData.dat.tmp cloud/cloudData.dat.DEVICE.tmp; do
        echo "in_the_way_case|$place|folder at a draft"
    done
    echo "in_the_way_case|cloudData.dat|status refused"
} | grep -E -- "${ODD_FILES_ONLY:-.}" >"$work/cases"

working=()
for ((worker = 0; worker < workers; worker++)); do
    start_screen && plain_display=$display && start_screen || { echo "FAILED: no virtual screen started" >&2; exit 1; }
    DISPLAY=$display work_through "$worker" &
    working+=($!)
done
wait "${working[@]}"

total=$(wc -l <"$work/cases")
for ((number = 1; number <= total; number++)); do cat "$work/result-$number" 2>/dev/null || echo "case $number: no result"; done
ran=$(find "$work" -maxdepth 1 -name 'result-*' | wc -l)
failures=$(find "$work" -maxdepth 1 -name 'failed-*' | wc -l)
echo "$failures of $ran cases failed.$( ((ran == total)) || echo " $((total - ran)) of $total did not run.")"
((failures == 0 && ran == total))
