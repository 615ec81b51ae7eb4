// A reference Socket.IO client for the server's tests: node client.js URL SCENARIO. It exits with 0 when the scenario holds.
const assert = require('node:assert/strict');
const { Manager } = require('socket.io-client');

const [url, scenario] = process.argv.slice(2);
/**
 * Options are spread last, so a scenario can replace a default, as connectErrors does with the
 * path. Each call opens its own connection, while sockets taken from one manager share one.
 */
const manager = options => new Manager(url, { path: '/echo/', transports: ['websocket'], reconnectionDelay: 20, ...options });
/**
 * Resolves with the array of the event's arguments, hence the [0] and ['hello'] below. It hears
 * only what comes after the call, so it must be called before control returns to the event loop.
 */
const next = (emitter, name) => new Promise(resolve => emitter.once(name, (...args) => resolve(args)));

async function join(connection, namespace = '/') {
  const socket = connection.socket(namespace);
  await next(socket, 'connect');
  return socket;
}

/**
 * The offender must not reconnect, or it could be counted again. The bystander's answer of 1 peer
 * shows both that the server still runs and that it let go of the offender.
 */
async function closesOnlyItself(misbehave) {
  const bystander = await join(manager());
  const offender = await join(manager({ reconnection: false }));
  misbehave(offender);
  await next(offender, 'disconnect');
  assert.equal((await bystander.emitWithAck('describe')).peers, 1);
}

const scenarios = {
  async handshake() {
    const socket = await join(manager({ query: { who: 'Zoë & co=1' }, extraHeaders: { Token: 'open' } }));
    assert.deepEqual(await socket.emitWithAck('describe'), { id: socket.id, who: 'Zoë & co=1', token: 'open', peers: 1 });
  },

  async namespaces() {
    const connection = manager();
    const [root, room] = await Promise.all([join(connection), join(connection, '/room')]);
    // The long string passes 65,535 bytes, where a WebSocket frame needs its 64-bit length.
    const args = [1.5, 'två 🎰', '2026-01-02T03:04:05.000Z', null, [1, 2], { a: { b: true } }, 'x'.repeat(200_000)];
    room.emit('echo', ...args);
    assert.deepEqual(await next(room, 'echo'), ['/room', ...args]);

    room.emit('kick');
    assert.equal((await next(room, 'disconnect'))[0], 'io server disconnect');
    // The kick closes one namespace only, so the root socket on the same connection must still get
    // its echo.
    root.emit('echo');
    assert.deepEqual(await next(root, 'echo'), ['/']);
  },

  async acknowledgements() {
    const socket = await join(manager(), '/room');
    // Both calls wait at once, so each answer must find its own call: 1 + 2 gives 3 and 3 + 4
    // gives 7.
    assert.deepEqual(await Promise.all([socket.emitWithAck('add', 1, 2), socket.emitWithAck('add', 3, 4)]), [3, 7]);

    socket.on('question', (a, b, ack) => ack(a * b));
    socket.emit('ask');
    assert.deepEqual(await next(socket, 'answer'), [42]);

    socket.emit('add', 'one', {});
    assert.equal((await next(socket, 'refused'))[0].code, 70);
    assert.equal(await socket.emitWithAck('add', 5, 6), 11);
  },

  async rooms() {
    const [inside, outside] = await Promise.all([join(manager()), join(manager())]);
    outside.on('news', () => assert.fail('The news left its room'));
    await inside.emitWithAck('enter', 'blue');
    outside.emit('tell', 'blue', 'hello');
    assert.deepEqual(await next(inside, 'news'), ['hello']);
    // Messages keep their order on a connection, so news wrongly sent here would arrive before
    // this answer and fail the run.
    await outside.emitWithAck('describe');
  },

  async connectErrors() {
    const connection = manager();
    const root = await join(connection);
    const [refusal] = await next(connection.socket('/private'), 'connect_error');
    assert.deepEqual([refusal.message, refusal.data.code], ['Members only', 10]);
    assert.equal((await next(connection.socket('/nowhere'), 'connect_error'))[0].message, 'Invalid namespace');
    assert.equal(await root.emitWithAck('add', 1, 1), 2);
    await next(manager({ path: '/nowhere/' }).socket('/'), 'connect_error');
  },

  async ping() {
    const socket = await join(manager({ reconnection: false }));
    for (let beat = 0; beat < 3; beat++) {
      socket.emit('wait', 25);
      await next(socket.io, 'ping');
    }

    // With its pongs swallowed, the client is given up.
    const send = socket.io.engine.transport.send.bind(socket.io.engine.transport);
    // This round trip lets the last ping's pong go out before send is replaced.
    await socket.emitWithAck('describe');
    socket.io.engine.transport.send = packets => send(packets.map(packet => packet.type === 'pong' ? { type: 'noop' } : packet));
    socket.emit('wait', 25);
    await next(socket.io, 'ping');
    socket.emit('wait', 20);
    await next(socket, 'disconnect');
  },

  async reconnection() {
    const socket = await join(manager(), '/room');
    // The same socket object gets a new id on reconnecting, so the old one is copied first.
    const firstId = socket.id;
    socket.emit('restart');
    await next(socket, 'connect');
    assert.notEqual((await socket.emitWithAck('describe')).id, firstId);
  },

  malformed: () => closesOnlyItself(socket => socket.io.engine.transport.ws.send('42["cut sho')),
  oversized: () => closesOnlyItself(socket => socket.emit('echo', 'x'.repeat(1_100_000))),
  binary: () => closesOnlyItself(socket => socket.emit('echo', Buffer.from('x'))),
};

setTimeout(() => assert.fail(`${scenario} timed out`), 20_000);
// Open connections would keep Node running, so success exits explicitly. A rejection stays
// unhandled, which ends Node with an error code.
scenarios[scenario]().then(() => process.exit(0));
