#!/usr/bin/env bash
# Plays the published game on a data folder that is a small disk of its own, which fails in one way in each case: it is
# full, it refuses every flush (fsync and fdatasync fail with EIO), it turns read-only while the game runs, or it is
# read-only from the start. In each case the game must say so on stderr and in the window, leave the progress from
# before on the disk, and save the next round at its save point once the disk works again. Where the flushes are
# refused, no draft may replace a save. Prints one row for each case, and keeps a screenshot of each notice in OUT.
# The disk fails while the game shows its menu, after the save that the start makes.
# Usage: failing-disk.sh GAME PLAYTEST OUT [CASE...] (absolute paths), as root, with a display of 720x1080, strace and
# ImageMagick. Besides the four cases above, a CASE may be "SYSCALL=ERROR", such as rename=EROFS or write=ENOSPC, which
# fails only that call on the saves' drafts. FAILING_DISK_LANG, a tag such as "de", is the player's language.
set -uo pipefail
game=$1 playtest=$2 out=$3
shift 3
cases=("$@")
((${#cases[@]})) || cases=(full flush-refused turns-read-only read-only)
disk=$(mktemp -d)
data=$disk/data
pid= tracer=
cleanup() {
    [ -z "$tracer" ] || kill -TERM "$tracer" 2>/dev/null
    [ -z "$pid" ] || kill -KILL "$pid" 2>/dev/null
    wait 2>/dev/null
    umount -l "$disk" 2>/dev/null
    rm -rf "$disk" "$disk".*
}
trap cleanup EXIT
trap 'exit 1' INT TERM
mkdir -p "$out"
cd /
mount -t tmpfs -o size=8m tmpfs "$disk" || { echo "FAILED: no disk could be mounted" >&2; exit 1; }

now() { date +%s%N; }
seconds_since() { awk -v from="$1" -v to="$(now)" 'BEGIN { printf "%.2f", (to - from) / 1e9 }'; }
within() { awk -v took="$(seconds_since "$1")" -v most="$2" 'BEGIN { exit !(took < most) }'; }

# Waits up to SECONDS for a condition, checking it every 0.2 s.
wait_until() {
    local started
    started=$(now)
    until eval "$2"; do
        within "$started" "$1" || return 1
        sleep 0.2
    done
}

rounds_logged() { cat "$data/analytics/engine.jsonl" 2>/dev/null | grep -cE '"(run_end|level_complete)"' || true; }
failures_said() { grep -c "could not be saved" "$disk.errors" 2>/dev/null || true; }
# The rounds, the best score and the starts that the disk holds.
progress() {
    timeout 60 "$playtest" saves --data-dir "$data" |
        awk '{ value[$1] = $2 } END { print value["rounds"] + 0, value["bestScore"] + 0, value["starts"] + 0 }'
}
rounds_on_disk() { local r b s; read -r r b s < <(progress); echo "$r"; }
starts_on_disk() { local r b s; read -r r b s < <(progress); echo "$s"; }

# The start button's colour, at two of its points that no text covers.
menu_shown() {
    local point
    for point in 210+740 330+788; do
        import -window "$window" -crop "1x1+$point" txt:- 2>/dev/null | grep -q 'srgb(85,60,139)' || return 1
    done
}

# Pixels of the warning's pure red. The heart of the revive, the nearest red on any screen, is far enough from it.
red_pixels() {
    convert "$1" -fuzz 12% -transparent red -alpha extract -negate -format '%[fx:round(mean * w * h)]' info: 2>/dev/null
}

# Looks at the window for up to 15 s, and keeps in OUT/CASE.png the screenshot that shows most of the warning, which
# rises and fades; sets seen to its count of red pixels. Space leaves the result panel for the menu, where the warning
# shows.
wait_for_notice() {
    local shot=$disk.shot.png started first= count
    started=$(now) seen=0
    while within "$started" 15; do
        import -window "$window" "$shot" 2>/dev/null || { sleep 0.1; continue; }
        count=$(red_pixels "$shot")
        if ((${count:-0} > seen)); then
            seen=$count
            cp "$shot" "$out/$1.png"
        fi
        ((seen < 1000)) || first=${first:-$(now)}
        if [ -z "$first" ] && ! menu_shown; then
            xdotool key space
            sleep 0.5
        fi
        # Once whole, the warning stays a while; half of it gone is the fading.
        [ -z "$first" ] || { ((${count:-0} * 2 > seen)) && within "$first" 2; } || break
    done
}

start() {
    LANG=${FAILING_DISK_LANG:-en} LC_ALL= LC_MESSAGES= "$game" --data-dir "$data" --size 540x960 2>>"$disk.errors" &
    pid=$!
    window=$(timeout 20 xdotool search --sync --onlyvisible --name '^Veltrop$' | head -1)
    [ -n "$window" ] || return 1
    local started
    started=$(now)
    until menu_shown; do
        within "$started" 20 && kill -0 "$pid" 2>/dev/null || return 1
    done
    xdotool mousemove --window "$window" 270 400 windowfocus "$window"
}

# Space starts the round; hopping one way only soon runs into something. One key at a time, so that none is
# pressed once the condition holds: a round logged where the disk works, a failed save said where it does not.
play_until() {
    local keys=(space Left Left Left)
    for step in $(seq 600); do
        eval "$1" && return 0
        kill -0 "$pid" 2>/dev/null || return 1
        xdotool key "${keys[step % 4]}"
        sleep 0.15
    done
    eval "$1"
}

quit() {
    kill -TERM "$pid" 2>/dev/null
    timeout 10 tail --pid="$pid" -f /dev/null || kill -KILL "$pid"
    wait "$pid"
    local code=$?
    pid=
    return $code
}

# Follows the game with strace, which makes CALLS fail with ERROR (only on the saves' drafts with PATHS) and writes
# what each thread did to $disk.trace.THREAD; returns once strace holds the game.
trace_failing() {
    local calls=$1 error=$2
    shift 2
    strace -ff -qq -y -o "$disk.trace" "$@" -e trace="$calls,rename,renameat,renameat2" \
        -e inject="$calls:error=$error" -p "$pid" 2>>"$disk.errors" &
    tracer=$!
    wait_until 10 'grep -qE "TracerPid:\s+[1-9]" "/proc/$pid/status"'
}

stop_tracing() {
    kill -TERM "$tracer" 2>/dev/null
    wait "$tracer" 2>/dev/null
    tracer=
}

# A draft renamed over a save while its flushes failed.
renamed_unflushed() { cat "$disk.trace".* 2>/dev/null | grep -E '^rename.*\.tmp.* = 0$' | head -1; }

mkdir "$data"
: >"$disk.errors"
start && before=$(rounds_logged) && play_until '(($(rounds_logged) > before))' && quit ||
    { echo "FAILED: the first round was not played" >&2; exit 1; }
read -r rounds best starts < <(progress)
echo "Progress: $rounds round(s), best score $best, $starts start(s)"

failed=0 ran=0
for case in "${cases[@]}"; do
    ran=$((ran + 1)) faults=() case_started=$(now) seen=0
    : >"$disk.errors"
    rm -f "$disk.trace".*
    rounds_before=$rounds best_before=$best starts_before=$starts
    [ "$case" != read-only ] || mount -o remount,ro "$disk"

    if ! start; then
        faults+=("no menu")
    else
        # The start's own save lands first, or fails where nothing can be written.
        if [ "$case" = read-only ]; then
            wait_until 10 '(($(failures_said) > 0))' || faults+=("the start's save did not fail")
            grep -q "because it is read-only" "$disk.errors" || faults+=("the read-only folder not said")
            wait_for_notice "$case"
        else
            wait_until 10 '(($(starts_on_disk) > starts_before))' || faults+=("the start was not saved")
        fi

        case $case in
            full) dd if=/dev/zero of="$disk/filler" bs=64k 2>/dev/null ;;
            flush-refused) trace_failing fsync,fdatasync EIO || faults+=("strace did not hold the game") ;;
            turns-read-only) mount -o remount,ro "$disk" || faults+=("the disk did not turn read-only") ;;
            *=*)
                call=${case%=*}
                [ "$call" != write ] || call=write,pwrite64,writev,pwritev
                [ "$call" != rename ] || call=rename,renameat,renameat2
                trace_failing "$call" "${case#*=}" -P "$data/localData.dat.tmp" -P "$data/cloudData.dat.tmp" ||
                    faults+=("strace did not hold the game")
                ;;
        esac

        # The round's save fails on the result panel, and the menu tells it, unless the start had told it.
        said_before=$(failures_said)
        play_until '(($(failures_said) > said_before))' || faults+=("no round, or no failed save said")
        [ "$case" = read-only ] || wait_for_notice "$case"
        ((seen > 1000)) || faults+=("no notice in the window")
        read -r rounds_now best_now _ < <(progress)
        [ "$rounds_now $best_now" = "$rounds_before $best_before" ] || faults+=("the progress on the disk changed")
        unflushed=$(renamed_unflushed)
        [ -z "$unflushed" ] || faults+=("a draft replaced a save: $unflushed")
        [ "$case" != flush-refused ] || cat "$disk.trace".* | grep -qE '^fsync.*\.tmp>\) += -1 EIO.*INJECTED' ||
            faults+=("no flush of a draft was refused")

        # The disk works again: the next round's save point writes both rounds, before the quit's save could.
        case $case in
            full) rm -f "$disk/filler" ;;
            *read-only) mount -o remount,rw "$disk" ;;
            *) stop_tracing ;;
        esac
        logged=$(rounds_logged)
        play_until '(($(rounds_logged) > logged))' || faults+=("no round once the disk worked")
        wait_until 20 '(($(rounds_on_disk) >= rounds_before + 2))' ||
            faults+=("the rounds were not saved once the disk worked")
        quit || faults+=("quit with code $?")
    fi
    [ -z "$tracer" ] || stop_tracing
    mount -o remount,rw "$disk" 2>/dev/null
    rm -f "$disk/filler"

    read -r rounds best starts < <(progress)
    ((best >= best_before)) || faults+=("the best score fell")
    said=$({ grep -m1 "could not be saved" "$disk.errors" || grep -m1 "cannot be written" "$disk.errors"; } |
        sed "s|$data/||g")
    printf '%-16s %5s s  notice %5s red px  rounds %2s -> %-2s  best %4s -> %-4s  %s\n' "$case" \
        "$(seconds_since "$case_started")" "$seen" "$rounds_before" "$rounds" "$best_before" "$best" \
        "${said:-(nothing said)}"
    if ((${#faults[@]})); then
        printf '  FAILED: %s\n' "${faults[@]}"
        failed=$((failed + 1))
    fi
done
echo "$((ran - failed)) of $ran cases passed."
((failed == 0))
