# Shared by ./play, ./test and ./dev.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libfontconfig1 fonts-noto-core fonts-noto-cjk)
screen_packages=(xvfb xauth xdotool)

# Installs those of the named Debian packages that are missing. Other systems bring their own.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    local as_root=()
    if ((EUID != 0)); then
        if ! sudo -n true 2>/dev/null; then
            echo "Some system packages are missing. Run: sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
            exit 1
        fi
        as_root=(sudo)
    fi
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

# Builds a project or the solution in Release, and speaks only if that fails. The package restore is skipped while
# no project, package or SDK file changed since the last one for the same target.
build() {
    local target=$1 output restore=() stamp
    stamp="$root/artifacts/obj/restored-$(basename "$target")"
    if [[ -e $stamp && -z $(find "$root" -path "$root/artifacts" -prune -o -path "$root/.git" -prune -o \
        \( -name '*.csproj' -o -name '*.props' -o -name '*.slnx' -o -name packages.lock.json -o -name global.json \) \
        -newer "$stamp" -print -quit) ]]; then
        restore=(--no-restore)
    fi
    output=$(dotnet build "$@" "${restore[@]}" --configuration Release --verbosity quiet 2>&1) || {
        awk '!seen[$0]++' <<<"$output" >&2
        exit 1
    }
    ((${#restore[@]})) || touch "$stamp"
}

# The path of a built program, by project name.
program() {
    local built=("$root/artifacts/bin/$1"/release*/"$1.dll")
    echo "${built[0]}"
}

on_virtual_screen() {
    xvfb-run --auto-servernum --server-args='-screen 0 1920x1200x24' "$@"
}

# Sums the result files of a test run and prints "N passed, N failed[, N skipped]" as the last line. Fails when a
# test failed, when a project left no result, or when a project ran no test at all.
sum_test_results() {
    local folder=$1 projects=("${@:2}") passed=0 failed=0 skipped=0 bad=0 seen=0 file counters name
    for file in "$folder"/*.trx; do
        [[ -e $file ]] || continue
        seen=$((seen + 1))
        counters=$(grep -o '<Counters [^>]*>' "$file" | head -1)
        local -A count=()
        for field in total passed failed error timeout aborted; do
            count[$field]=$(sed -n "s/.* $field=\"\([0-9]*\)\".*/\1/p" <<<"$counters")
            count[$field]=${count[$field]:-0}
        done
        local broke=$((count[failed] + count[error] + count[timeout] + count[aborted]))
        passed=$((passed + count[passed]))
        failed=$((failed + broke))
        skipped=$((skipped + count[total] - count[passed] - broke))
        if ((count[total] == 0)); then
            name=$(grep -o 'Discovering: [A-Za-z0-9_.]*' "$file" | head -1 | cut -d' ' -f2)
            echo "${name:-$file} runs no test." >&2
            bad=1
        fi
    done
    if ((seen < ${#projects[@]})); then
        echo "Only $seen of ${#projects[@]} test projects reported results." >&2
        bad=1
    fi
    local summary="$passed passed, $failed failed"
    ((skipped == 0)) || summary+=", $skipped skipped"
    echo "$summary"
    ((failed == 0 && bad == 0))
}

# The window check runs once the program can run a few frames on its own and leave.
window_check_supported() {
    command -v xvfb-run >/dev/null || return 1
    local help
    help=$(dotnet "$(program Pellucor.Desktop)" --help 2>/dev/null) || return 1
    grep -q -- '--frames' <<<"$help" && grep -q -- '--size' <<<"$help"
}

# Opens the real program in a small real window on a virtual screen for two seconds of frames, on a fresh data folder.
window_check() {
    local data
    data=$(mktemp -d)
    local status=0 errors
    errors=$(mktemp)
    on_virtual_screen dotnet "$(program Pellucor.Desktop)" --data-dir "$data" --size 960x540 --frames 120 \
        2>"$errors" || status=$?
    grep -v '^ALSA lib' "$errors" >&2 || true
    rm -rf "$data" "$errors"
    return "$status"
}

# Tours one stop of each kind of screen in the real window at a landscape and a portrait size at once; the pictures
# and each shape's log stay in artifacts/tour. A shape that fails prints its findings, or the end of its log.
tour_check() {
    local sizes=(1600x900 540x960) folder="$root/artifacts/tour" status=0 pids=() index log
    mkdir -p "$folder"
    # The two shapes run side by side, each on its own virtual screen.
    for size in "${sizes[@]}"; do
        on_virtual_screen dotnet "$(program Pellucor.Dev)" tour "$folder" --size "$size" --sample \
            >"$folder/tour-$size.log" 2>&1 &
        pids+=($!)
        # A moment apart, so that the two virtual screens do not race for one display number.
        sleep 3
    done
    for index in "${!pids[@]}"; do
        wait "${pids[index]}" && continue
        status=1
        log="$folder/tour-${sizes[index]}.log"
        grep '^tour:' "$log" >&2 || tail -n 40 "$log" >&2
    done
    return "$status"
}

# Plays two game minutes of random input on each shipped cohort, each on a fresh data folder and all side by side,
# headless. The seeds are fresh each time, one per cohort, so every run looks somewhere new; a finding prints its seed
# to replay with ./dev soak. Prints one line per cohort, and the whole report of a cohort that found something, and
# fails then.
soak_check() {
    local file cohort status=0 pids=() names=() out seed=$((RANDOM << 15 | RANDOM))
    out=$(mktemp -d)
    for file in "$root"/assets/cohorts/*.json; do
        cohort=$(basename "$file" .json)
        seed=$((seed + 1))
        dotnet "$(program Pellucor.Dev)" soak --minutes 2 --seed "$seed" --cohort "$cohort" >"$out/$cohort" 2>&1 &
        pids+=($!)
        names+=("$cohort")
    done
    for index in "${!pids[@]}"; do
        if wait "${pids[index]}"; then
            head -1 "$out/${names[index]}"
        else
            cat "$out/${names[index]}" >&2
            status=1
        fi
    done
    rm -rf "$out"
    return "$status"
}

# Builds every scene under each shipped cohort, headless, and fails on a finding that the census's known list does not
# give a reason for, or on a line of that list that matches nothing any more. Prints the list's last line, and the
# whole report when it fails.
census_check() {
    local log status=0
    log=$(mktemp)
    dotnet "$(program Pellucor.Dev)" census >"$log" 2>&1 || status=$?
    if ((status == 0)); then
        tail -n 1 "$log"
    else
        grep -v '^     ' "$log" >&2
    fi
    rm -f "$log"
    return "$status"
}

# Runs every test project's tests in several processes at once, each writing its result file into the folder: the
# quick projects whole, and the play-throughs, which take most of the time, one test class per process. Each process
# has its own copy of the game's static state. The runs that took longest last time start first. Prints what failed,
# whole, and one line of how long it took; fails when a run failed or left no result file.
run_tests() {
    local folder=$1 jobs=${PELLUCOR_TEST_JOBS:-4} times="$root/artifacts/test-times.txt" status=0 name unit
    local -A project=() filter=() took=() running=()
    local units=()
    test_logs=$(mktemp -d)
    for name in tests/*/*.Tests.csproj; do
        name=$(basename "$name" .csproj)
        if [[ $name == Playthrough.Tests ]]; then
            for unit in $(test_classes "tests/$name/$name.csproj"); do
                project[$unit]=$name
                filter[$unit]="FullyQualifiedName~$unit."
                units+=("$unit")
            done
        else
            project[$name]=$name
            filter[$name]=""
            units+=("$name")
        fi
    done
    if [[ -e $times ]]; then
        while read -r unit seconds; do took[$unit]=$seconds; done <"$times"
    fi
    # Longest first; a run not timed yet counts as long.
    mapfile -t units < <(for unit in "${units[@]}"; do echo "${took[$unit]:-9999} $unit"; done |
        sort -k1,1nr -k2,2 | cut -d' ' -f2)

    local started=$SECONDS pid code
    local -A began=()
    for unit in "${units[@]}"; do
        while ((${#running[@]} >= jobs)); do
            code=0
            wait -n -p pid "${!running[@]}" || code=$?
            test_finished "${running[$pid]}" "$code" || status=1
            unset "running[$pid]"
        done
        began[$unit]=$SECONDS
        test_run "tests/${project[$unit]}/${project[$unit]}.csproj" "$unit" "${filter[$unit]}" "$folder" &
        running[$!]=$unit
    done
    while ((${#running[@]} > 0)); do
        code=0
        wait -n -p pid "${!running[@]}" || code=$?
        test_finished "${running[$pid]}" "$code" || status=1
        unset "running[$pid]"
    done
    sort "$test_logs/times" >"$times"
    local spent=$((SECONDS - started))
    echo "${#units[@]} test runs, $jobs at a time, took $((spent / 60))m$((spent % 60))s"
    rm -rf "$test_logs"
    return "$status"
}

# One run of run_tests: a project, or the classes the filter picks of it.
test_run() {
    local project=$1 unit=$2 filter=$3 folder=$4
    local args=(--configuration Release --no-build --results-directory "$folder"
        --logger "trx;LogFileName=$unit.trx" --logger "console;verbosity=minimal")
    [[ -z $filter ]] || args+=(--filter "$filter")
    dotnet test "$project" "${args[@]}" >"$test_logs/$unit.log" 2>&1
}

# Notes a finished run's time; prints its output and fails when it failed or left no result file.
test_finished() {
    local unit=$1 code=$2
    echo "$unit $((SECONDS - began[$unit]))" >>"$test_logs/times"
    ((code == 0)) && [[ -e $folder/$unit.trx ]] && return 0
    echo "-- $unit failed:" >&2
    grep -Ev '^(Results File:|Additionally, path to test adapters|A total of|Test run for|No test is available)|^\s*$' \
        "$test_logs/$unit.log" >&2
    [[ -e $folder/$unit.trx ]] || echo "$unit left no result file." >&2
    return 1
}

# The test classes of a project by full name, as the test runner lists them; a class nested in another runs with it.
test_classes() {
    dotnet test "$1" --configuration Release --no-build --list-tests 2>/dev/null |
        sed -n 's/^    \([A-Za-z_][A-Za-z0-9_.]*\)\.[A-Za-z0-9_]*\((.*\)\?$/\1/p' | sort -u |
        awk 'NR == 1 || index($0, last ".") != 1 { print; last = $0 }'
}
