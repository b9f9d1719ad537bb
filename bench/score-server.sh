#!/usr/bin/env bash
# Score server load benchmark on SQLite, then on PostgreSQL (Debian's packages, a throwaway
# cluster on a loopback port). Not part of CI; bounded to a few minutes.
#   bench/score-server.sh                 both databases
#   ROWS=200000 PHASE_SECONDS=5 bench/score-server.sh sqlite
set -euo pipefail
cd "$(dirname "$0")/.."

ROWS=${ROWS:-1000000}
PHASE_SECONDS=${PHASE_SECONDS:-10}
CONNECTIONS=${CONNECTIONS:-64}
RATE=${RATE:-5000}
TARGETS=${*:-sqlite postgres}
RUN_LIMIT=600

work=$(mktemp -d /tmp/quorvex-score-bench.XXXXXX)
pg_data=""
pg_ctl_bin=""
as_postgres=()

cleanup() {
  if [ -n "$pg_data" ] && [ -f "$pg_data/postmaster.pid" ]; then
    "${as_postgres[@]}" "$pg_ctl_bin" -D "$pg_data" -m fast -w stop >/dev/null 2>&1 || true
  fi
  rm -rf "$work"
}
trap cleanup EXIT

dotnet build bench/ScoreServer.Bench/ScoreServer.Bench.csproj -c Release -v q -nologo >/dev/null
bench_dll=bench/ScoreServer.Bench/bin/Release/net10.0/ScoreServer.Bench.dll

run_bench() {
  timeout "$RUN_LIMIT" dotnet "$bench_dll" --db "$1" --rows "$ROWS" --seconds "$PHASE_SECONDS" \
    --connections "$CONNECTIONS" --rate "$RATE"
}

free_port() {
  local port
  for port in $(seq 55432 55532); do
    if ! (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null; then
      echo "$port"
      return
    fi
  done
  echo "no free port between 55432 and 55532" >&2
  exit 1
}

start_postgres() {
  local bin
  bin=$(ls -d /usr/lib/postgresql/*/bin 2>/dev/null | sort -V | tail -n 1 || true)
  if [ -z "$bin" ]; then
    echo "Installing PostgreSQL from Debian's packages"
    apt-get update -qq
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq postgresql >/dev/null
    bin=$(ls -d /usr/lib/postgresql/*/bin | sort -V | tail -n 1)
  fi
  pg_ctl_bin="$bin/pg_ctl"

  # PostgreSQL refuses to run as root: use its own system user then.
  if [ "$(id -u)" -eq 0 ]; then
    as_postgres=(runuser -u postgres --)
    chown postgres "$work"
  fi

  pg_data="$work/pg"
  PG_PORT=$(free_port)
  "${as_postgres[@]}" "$bin/initdb" -D "$pg_data" -A trust -U quorvex --no-sync >/dev/null
  "${as_postgres[@]}" "$pg_ctl_bin" -D "$pg_data" -l "$work/pg.log" -w \
    -o "-p $PG_PORT -k $work -c listen_addresses=127.0.0.1 -c max_connections=200 -c shared_buffers=512MB" start >/dev/null
}

for target in $TARGETS; do
  case "$target" in
    sqlite)
      echo "== SQLite =="
      run_bench "sqlite:$work/scores.db"
      ;;
    postgres)
      echo "== PostgreSQL =="
      start_postgres
      run_bench "postgres:Host=127.0.0.1;Port=$PG_PORT;Username=quorvex;Database=postgres"
      ;;
    *)
      echo "unknown target $target (sqlite or postgres)" >&2
      exit 2
      ;;
  esac
done
